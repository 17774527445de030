namespace Kavrix.Desktop.Rendering;

/// <summary>The GLSL 330 programs of the renderer. Every world position, normal and direction is in game space.</summary>
internal static class Shaders
{
    /// <summary>
    /// The surface program's source for a set of features, each a switch named in capitals (LIT, UNLIT or SKY, then
    /// SHADOWS, DUST, HIGHLIGHT): a software rasteriser runs every line of a program for every pixel, both sides
    /// of a branch included, so what a surface does not use is left out of its program rather than skipped.
    /// </summary>
    public static string WithFeatures(string source, string features)
    {
        var firstLine = source.IndexOf('\n');
        var defines = string.Concat(features.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(f => $"#define {f}\n"));
        return source[..(firstLine + 1)] + defines + source[(firstLine + 1)..];
    }

    public const string SurfaceVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform mat4 lightViewProjection;
        out vec3 worldPosition;
        out vec2 uv;
        out vec4 tint;
        #ifdef LIT
        out vec3 normal;
        #endif
        #ifdef SHADOWS
        out vec4 shadowPosition;
        #endif
        #ifdef DUST
        out vec3 localPosition;
        #endif
        void main()
        {
            vec4 world = matModel * vec4(vertexPosition, 1.0);
            worldPosition = world.xyz;
            uv = vertexTexCoord;
            tint = vertexColor;
        #ifdef LIT
            normal = normalize((matNormal * vec4(vertexNormal, 0.0)).xyz);
        #endif
        #ifdef SHADOWS
            shadowPosition = lightViewProjection * world;
        #endif
        #ifdef DUST
            localPosition = vertexPosition;
        #endif
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// Sun and a sky-to-ground ambient, a shadow map read with a few taps for soft edges, a highlight with a rim for
    /// paint and glass, emission, then haze by distance. LIT lights; UNLIT leaves the colour as it is; SKY is
    /// neither lit nor hazed. With DUST the surface wears a film of dust by its dissolve value: none at 0.75 and
    /// up, all over at 0, laid in blotches fixed to the model and thickest low down, dulling the highlight where
    /// it lies.
    /// </summary>
    public const string SurfaceFragment = """
        #version 330
        in vec3 worldPosition;
        in vec2 uv;
        in vec4 tint;
        #ifdef LIT
        in vec3 normal;
        #endif
        #ifdef SHADOWS
        in vec4 shadowPosition;
        #endif
        #ifdef DUST
        in vec3 localPosition;
        #endif
        uniform sampler2D texture0;
        uniform sampler2D shadowMap;
        uniform vec4 colDiffuse;
        uniform vec2 textureScale;
        uniform vec3 emission;
        uniform float highlight;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform vec3 ambientSky;
        uniform vec3 ambientGround;
        uniform vec3 cameraPosition;
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        uniform float shadowStrength;
        uniform float shadowTexel;
        uniform float dissolve;
        out vec4 finalColor;

        #ifdef DUST
        float hash(vec3 p)
        {
            p = fract(p * 0.3183099 + 0.1);
            p *= 17.0;
            return fract(p.x * p.y * p.z * (p.x + p.y + p.z));
        }

        float noise(vec3 x)
        {
            vec3 i = floor(x);
            vec3 f = fract(x);
            f = f * f * (3.0 - 2.0 * f);
            return mix(mix(mix(hash(i), hash(i + vec3(1, 0, 0)), f.x),
                           mix(hash(i + vec3(0, 1, 0)), hash(i + vec3(1, 1, 0)), f.x), f.y),
                       mix(mix(hash(i + vec3(0, 0, 1)), hash(i + vec3(1, 0, 1)), f.x),
                           mix(hash(i + vec3(0, 1, 1)), hash(i + vec3(1, 1, 1)), f.x), f.y), f.z);
        }

        float dust()
        {
            float amount = clamp(1.0 - dissolve / 0.75, 0.0, 1.0);
            float blotch = noise(localPosition * 4.0) * 0.65 + noise(localPosition * 13.0) * 0.35;
            float height = clamp((localPosition.y - 0.15) / 1.3, 0.0, 1.0);
            float need = blotch * 0.55 + height * 0.6;
            return smoothstep(0.0, 0.12, amount * 1.12 - need) * 0.88;
        }
        #endif

        #ifdef SHADOWS
        float sunVisibility(float facing)
        {
            vec3 p = shadowPosition.xyz / shadowPosition.w * 0.5 + 0.5;
            if (p.x <= 0.0 || p.x >= 1.0 || p.y <= 0.0 || p.y >= 1.0 || p.z >= 1.0) return 1.0;
            float bias = shadowTexel * (1.5 + 2.5 * (1.0 - facing));
            float lit = 0.0;
            lit += step(p.z - bias, texture(shadowMap, p.xy).r);
            lit += step(p.z - bias, texture(shadowMap, p.xy + vec2(shadowTexel, 0.0)).r);
            lit += step(p.z - bias, texture(shadowMap, p.xy - vec2(shadowTexel, 0.0)).r);
            lit += step(p.z - bias, texture(shadowMap, p.xy + vec2(0.0, shadowTexel)).r);
            lit += step(p.z - bias, texture(shadowMap, p.xy - vec2(0.0, shadowTexel)).r);
            return lit / 5.0;
        }
        #endif

        void main()
        {
            vec4 albedo = texture(texture0, uv * textureScale) * colDiffuse * tint;
            float dusty = 0.0;
        #ifdef DUST
            dusty = dust();
            albedo.rgb = mix(albedo.rgb, vec3(0.60, 0.52, 0.40), dusty);
        #endif
            vec3 color = albedo.rgb;
        #ifdef LIT
            vec3 n = normalize(normal);
            vec3 toSun = -sunDirection;
            float facing = max(dot(n, toSun), 0.0);
        #ifdef SHADOWS
            float visible = facing > 0.0 ? sunVisibility(facing) : 1.0;
            float light = facing * mix(1.0, visible, shadowStrength);
        #else
            float light = facing;
        #endif
            vec3 ambient = mix(ambientGround, ambientSky, n.y * 0.5 + 0.5);
            color = albedo.rgb * (ambient + sunColor * light);
        #ifdef HIGHLIGHT
            vec3 toEye = normalize(cameraPosition - worldPosition);
            vec3 halfway = normalize(toSun + toEye);
            float shine = highlight * (1.0 - dusty);
            float glint = pow(max(dot(n, halfway), 0.0), 80.0) * shine * light * 1.5;
            float rim = pow(1.0 - max(dot(n, toEye), 0.0), 4.0) * shine * 0.35;
            color += sunColor * glint + ambientSky * rim;
        #endif
        #endif
            color += emission;
            // A soft shoulder keeps sunlit pale surfaces from burning out to white.
            color = color / (1.0 + max(color - 0.8, 0.0));
        #ifndef SKY
            if (fogRange.y > fogRange.x)
            {
                float d = length(worldPosition - cameraPosition);
                float haze = clamp((d - fogRange.x) / (fogRange.y - fogRange.x), 0.0, 1.0);
                color = mix(color, fogColor, haze * haze * (3.0 - 2.0 * haze));
            }
        #endif
            finalColor = vec4(color, albedo.a);
        }
        """;

    public const string DepthVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        void main() { gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    public const string DepthFragment = """
        #version 330
        out vec4 finalColor;
        void main() { finalColor = vec4(1.0); }
        """;

    /// <summary>
    /// A quad over the whole view on the far plane; each pixel finds its direction and takes the sky gradient and the
    /// sun.
    /// </summary>
    public const string SkyVertex = """
        #version 330
        in vec3 vertexPosition;
        out vec2 ndc;
        void main()
        {
            ndc = vertexPosition.xy;
            gl_Position = vec4(vertexPosition.xy, 1.0, 1.0);
        }
        """;

    public const string SkyFragment = """
        #version 330
        in vec2 ndc;
        uniform mat4 clipToWorld;
        uniform vec3 cameraPosition;
        uniform vec3 skyTop;
        uniform vec3 skyHorizon;
        uniform vec3 skyGround;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        out vec4 finalColor;
        void main()
        {
            vec4 far = clipToWorld * vec4(ndc, 1.0, 1.0);
            vec4 near = clipToWorld * vec4(ndc, -1.0, 1.0);
            vec3 dir = normalize(far.xyz / far.w - near.xyz / near.w);
            float y = dir.y;
            vec3 color = y >= 0.0 ? mix(skyHorizon, skyTop, pow(y, 0.55)) : mix(skyHorizon, skyGround, pow(-y, 0.35));
            float sun = max(dot(dir, -sunDirection), 0.0);
            color += sunColor * (pow(sun, 900.0) * 4.0 + pow(sun, 12.0) * 0.12);
            finalColor = vec4(color, 1.0);
        }
        """;
}
