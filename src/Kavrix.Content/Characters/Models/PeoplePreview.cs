using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// A paved yard with every person side by side under the sun, for looking them over: each goes through its clips in
/// turn, a step behind its neighbour, and the last one falls as a ragdoll, lies still and gets up again.
/// </summary>
public static class PeoplePreview
{
    public const string SceneName = "people";
    public const float Spacing = 1.25f;

    /// <summary>The people turn a little across the camera, so that both their faces and their reach read.</summary>
    public const float Facing = -25;

    public static readonly Vector3 Eye = new(2.6f, 2.0f, 5.6f);
    public static readonly Vector3 Target = new(0, 0.95f, 0);

    public static void Define() => SceneManager.Define(SceneName, Build);

    public static void Build(Scene scene)
    {
        SceneServices.Build();
        PreviewYard.Daylight(-150, 42);

        PreviewYard.Paving(60, 0.25f);

        var looks = PersonLooks.All;
        for (var i = 0; i < looks.Count; i++)
        {
            var x = (i - (looks.Count - 1) * 0.5f) * Spacing;
            var person = PersonFigure.Template(looks[i]).Instantiate(new Vector3(x, 0, 0), Angles.FromEuler(0, Facing, 0));
            var falls = i == looks.Count - 1;
            person.Add(new PersonRehearsal { animator = person.GetComponent<Animator>()!, first = i * 2, falls = falls });
        }

        PreviewYard.Camera(Eye, Target, 42, 200);
    }
}
