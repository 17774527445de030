/*
 * Turns a look into eighteen meshes keyed by bone, which PersonFigure hangs on the matching
 * skeleton bones and caches per look. Build settles the colours that several parts share, then
 * runs one Part call per bone; the private methods only add shapes to the builder they are handed.
 * Details are separate solids sunk partly into a larger one, so offsets and sizes that differ by a
 * few millimetres decide what shows. Sided parts take side as -1 for left and 1 for right,
 * matching -X and +X.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// Makes the segments of a person's figure, one mesh per bone in that bone's own frame, sized for a figure of
/// 1.8 m and scaled to the look's height: rounded shapes in few sides, coloured by vertex so that the whole figure
/// draws with one material. A limb hangs down its bone's -Y axis and the figure faces +Z.
/// </summary>
public static class PersonMeshes
{
    /// <summary>
    /// The height at which the literal sizes below hold. Changing it resizes every figure without
    /// reshaping it: at 2.0 a look of height 1.8 would come out at 0.9 of its present size.
    /// </summary>
    public const float ModelHeight = 1.8f;
    /// <summary>
    /// Used for the neck and limbs; the shapes of the head pass their own counts.
    /// </summary>
    private const int Sides = 8;

    private static readonly Color Eye = Color.Hex("#1D1B1A");
    private static readonly Color Lips = Color.Hex("#8E5148");
    private static readonly Color Gold = Color.Hex("#D9B24A");
    private static readonly Color Leather = Color.Hex("#141416");
    private static readonly Color Silver = Color.Hex("#B9BEC4");

    /// <summary>
    /// Makes new meshes on each call, so callers that draw many figures should keep the result.
    /// Each key must also be a bone of the built skeleton, because PersonFigure looks it up there
    /// by index.
    /// </summary>
    public static Dictionary<HumanBone, Mesh> Build(PersonLook look)
    {
        var meshes = new Dictionary<HumanBone, Mesh>();
        var k = look.Height / ModelHeight;
        // Stores one finished mesh per bone. A second call for the same bone would replace the
        // first mesh, not add to it, so all shapes of a bone belong in one build action.
        void Part(HumanBone bone, Action<MeshBuilder> build)
        {
            var b = new MeshBuilder();
            build(b);
            var scaled = new MeshBuilder();
            // Scaling about the bone's origin keeps the joint in place while offsets and sizes
            // grow together. For a height of 1.86, k is about 1.033, and the skeleton is scaled to
            // the same height, so the segments still meet.
            scaled.Add(b.ToMesh(), Matrix4x4.CreateScale(k));
            meshes[bone] = scaled.ToMesh(look.Name + " " + bone);
        }

        // The default glove colour is transparent, with zero alpha, and so gives bare hands.
        var hands = look.Gloves.A > 0 ? look.Gloves : look.Skin;
        var sleeve = look.LongSleeves ? look.Shirt : look.Skin;

        Part(HumanBone.Hips, b => Pelvis(b, look));
        Part(HumanBone.Spine, b => b.At(new(0, 0.09f, 0)).BevelledBox(new(0.31f, 0.22f, 0.19f), 0.04f, look.Shirt));
        Part(HumanBone.Chest, b => Chest(b, look));
        Part(HumanBone.UpperChest, b => Shoulders(b, look));
        Part(HumanBone.Neck, b => b.At(new(0, 0.05f, 0)).Cylinder(0.052f,
            0.12f, look.Headwear == Headwear.Mask ? look.HeadwearColor : look.Skin, Sides));
        Part(HumanBone.Head, b => Head(b, look));
        foreach (var side in (int[])[-1, 1])
        {
            var left = side < 0;
            // Only left bones are named in this loop; the right ones come from mirroring.
            HumanBone Bone(HumanBone leftBone) => left ? leftBone : HumanSkeleton.Mirror(leftBone);
            Part(Bone(HumanBone.LeftUpperArm), b => UpperArm(b, look, side));
            Part(Bone(HumanBone.LeftLowerArm), b =>
            {
                b.At(new(0, -0.13f, 0)).Capsule(0.043f, 0.28f, sleeve, Sides);
                // The cuff is 4 mm wider in radius than the forearm, so it shows as a ring around
                // it.
                if (look.LongSleeves) b.At(new(0, -0.235f, 0)).Cylinder(0.047f, 0.03f, look.Shirt * 0.82f, Sides);
            });
            Part(Bone(HumanBone.LeftHand), b => Hand(b, hands, side));
            Part(Bone(HumanBone.LeftUpperLeg), b => b.At(new(0, -0.215f, 0)).Frustum(0.058f, 0.08f, 0.45f,
                look.Trousers, Sides));
            Part(Bone(HumanBone.LeftLowerLeg), b => b.At(new(0, -0.2f, 0)).Frustum(0.047f, 0.06f, 0.42f,
                look.Trousers, Sides));
            Part(Bone(HumanBone.LeftFoot), b => Shoe(b, look));
        }
        return meshes;
    }

    private static void Pelvis(MeshBuilder b, PersonLook look)
    {
        b.At(new(0, -0.04f, 0)).BevelledBox(new(0.33f, 0.2f, 0.2f), 0.05f, look.Trousers);
        var belt = look.Uniform ? Leather : look.Trousers * 0.55f;
        // The belt is 5 mm wider and deeper than the pelvis block, which keeps it from being
        // buried inside.
        b.At(new(0, 0.045f, 0)).Box(new(0.335f, 0.045f, 0.205f), belt);
        // Without a uniform the buckle comes to about 0.55 × 1.6 = 0.88 of the trouser colour,
        // lighter than the belt.
        b.At(new(0, 0.045f, 0.104f)).Box(new(0.05f, 0.035f, 0.01f), look.Uniform ? Silver : belt * 1.6f);
        if (!look.Uniform) return;
        // The duty belt: a holster on the right hip, a radio and a pouch on the left.
        b.At(new(0.175f, -0.02f, 0.01f)).BevelledBox(new(0.045f, 0.15f, 0.09f), 0.015f, Leather);
        b.At(new(-0.175f, 0.0f, 0.03f)).BevelledBox(new(0.04f, 0.1f, 0.06f), 0.012f, Leather);
        b.At(new(-0.12f, 0.045f, -0.1f)).Box(new(0.07f, 0.06f, 0.03f), Leather);
    }

    private static void Chest(MeshBuilder b, PersonLook look)
    {
        b.At(new(0, 0.08f, 0.005f)).BevelledBox(new(0.35f, 0.2f, 0.21f), 0.05f, look.Shirt);
        if (look.Uniform)
        {
            b.At(new(-0.085f, 0.12f, 0.11f)).Box(new(0.04f, 0.048f, 0.012f), Gold);
            b.At(new(0.085f, 0.13f, 0.108f)).Box(new(0.075f, 0.02f, 0.01f), look.Shirt * 0.7f);
            b.At(new(0.085f, 0.08f, 0.108f)).Box(new(0.07f, 0.016f, 0.008f), Silver);
            // The front reaches 0.108 + 0.003 = 0.111, only 1 mm beyond the chest's front at 0.005
            // + 0.105 = 0.11. Moving it back by more than that hides it.
            b.At(new(0, 0.1f, 0.108f)).Box(new(0.012f, 0.2f, 0.006f), look.Shirt * 0.75f);
        }
        else
        {
            // A zip or a placket down the front.
            b.At(new(0, 0.08f, 0.11f)).Box(new(0.014f, 0.2f, 0.006f), look.Shirt * 0.6f);
            b.At(new(0, -0.01f, 0.1f)).Box(new(0.22f, 0.05f, 0.015f), look.Shirt * 0.85f);
        }
    }

    private static void Shoulders(MeshBuilder b, PersonLook look)
    {
        b.At(new(0, 0.03f, 0)).BevelledBox(new(0.4f, 0.13f, 0.2f), 0.055f, look.Shirt);
        var collar = look.Headwear == Headwear.Hood ? look.HeadwearColor : look.Shirt * 0.88f;
        b.At(new(0, 0.095f, -0.005f)).BevelledBox(new(0.16f, 0.04f, 0.15f), 0.015f, collar);
        if (!look.Backpack) return;
        // The bag belongs to the upper chest's mesh, so it turns with that bone even where it
        // hangs down behind the lower back.
        b.At(new(0, -0.1f, -0.17f)).BevelledBox(new(0.3f, 0.36f, 0.13f), 0.04f, look.Shirt * 0.6f);
        foreach (var x in (float[])[-0.1f, 0.1f])
            b.At(new(x, 0.07f, 0.0f)).Box(new(0.035f, 0.02f, 0.22f), Leather);
    }

    private static void Head(MeshBuilder b, PersonLook look)
    {
        var masked = look.Headwear == Headwear.Mask;
        var face = masked ? look.HeadwearColor : look.Skin;
        b.At(new(0, 0.1f, 0.005f), scale: new(0.92f, 1.12f, 1)).Sphere(0.1f, face, 10);
        // The layers step forward: the skin strip ends at z 0.101 and the eyes at 0.106, so the
        // eyes stay visible in the slit.
        if (masked) b.At(new(0, 0.115f, 0.094f)).BevelledBox(new(0.12f, 0.038f, 0.014f), 0.005f, look.Skin);
        foreach (var x in (float[])[-0.034f, 0.034f])
        {
            b.At(new(x, 0.115f, 0.1f)).Box(new(0.022f, 0.014f, 0.012f), Eye);
            if (!masked)
            {
                b.At(new(x, 0.14f, 0.098f)).Box(new(0.036f, 0.009f, 0.012f), look.Hair);
                // The eye offset is reused for the ears: 0.034 × 2.75 = 0.0935, just outside the
                // head's half width of 0.092.
                b.At(new(x * 2.75f, 0.1f, 0)).BevelledBox(new(0.02f, 0.048f, 0.034f), 0.006f, face * 0.95f);
            }
        }
        if (!masked)
        {
            b.At(new(0, 0.09f, 0.104f)).Box(new(0.024f, 0.04f, 0.026f), face * 0.93f);
            b.At(new(0, 0.055f, 0.093f)).Box(new(0.042f, 0.01f, 0.012f), Lips);
        }
        switch (look.Headwear)
        {
            case Headwear.PoliceCap:
                // Flattening to 0.7 puts the top of the hair at about 0.223 instead of 0.254,
                // which keeps it inside the cap.
                b.At(new(0, 0.15f, -0.015f), scale: new(0.96f, 0.7f, 0.98f)).Sphere(0.104f, look.Hair, 10);
                b.At(new(0, 0.2f, 0)).Frustum(0.1f, 0.118f, 0.075f, look.HeadwearColor, 10);
                b.At(new(0, 0.172f, 0)).Cylinder(0.101f, 0.024f, Leather, 10);
                b.At(new(0, 0.168f, 0.1f), new(14, 0, 0)).Box(new(0.16f, 0.012f, 0.075f), Leather);
                b.At(new(0, 0.21f, 0.11f)).Box(new(0.03f, 0.032f, 0.01f), Gold);
                break;
            case Headwear.Beanie:
                b.At(new(0, 0.16f, -0.005f), scale: new(1, 0.85f, 1)).Sphere(0.108f, look.HeadwearColor, 10);
                b.At(new(0, 0.14f, -0.005f)).Cylinder(0.106f, 0.04f, look.HeadwearColor * 0.85f, 10);
                break;
            case Headwear.Hood:
                b.At(new(0, 0.135f, -0.02f), scale: new(0.95f, 0.9f, 0.98f)).Sphere(0.104f, look.Hair, 10);
                // The hood is larger than the head but set back: its front lies at z 0.077, behind
                // the face's front at 0.105, so the face looks out of it.
                b.At(new(0, 0.1f, -0.045f), scale: new(1.08f, 1.12f, 1)).Sphere(0.122f, look.HeadwearColor, 10);
                break;
            case Headwear.Mask:
                b.At(new(0, 0.2f, 0)).Sphere(0.02f, look.HeadwearColor, 6);
                break;
            default:
                // Set up and back from the head, the hair covers the crown and nape and leaves the
                // face clear.
                b.At(new(0, 0.135f, -0.02f), scale: new(0.95f, 0.9f, 0.98f)).Sphere(0.104f, look.Hair, 10);
                break;
        }
    }

    private static void UpperArm(MeshBuilder b, PersonLook look, int side)
    {
        if (look.LongSleeves) b.At(new(0, -0.14f, 0)).Capsule(0.052f, 0.33f, look.Shirt, Sides);
        else
        {
            // The short sleeve is thicker than the bare arm and overlaps its upper end, hiding the
            // join.
            b.At(new(0, -0.06f, 0)).Capsule(0.056f, 0.18f, look.Shirt, Sides);
            b.At(new(0, -0.16f, 0)).Capsule(0.045f, 0.28f, look.Skin, Sides);
        }
        if (look.Uniform) b.At(new(side * 0.05f, -0.07f, 0)).Box(new(0.012f, 0.065f, 0.05f), Gold * 0.8f);
    }

    private static void Hand(MeshBuilder b, Color color, int side)
    {
        b.At(new(0, -0.045f, 0.005f)).BevelledBox(new(0.034f, 0.085f, 0.08f), 0.01f, color);
        b.At(new(0, -0.11f, 0.012f), new(-12, 0, 0)).BevelledBox(new(0.028f, 0.07f, 0.072f), 0.01f, color);
        // Negating side puts the thumb toward the body on either hand.
        b.At(new(-side * 0.012f, -0.045f, 0.05f), new(-35, 0, 0)).BevelledBox(new(0.024f, 0.055f, 0.024f), 0.008f,
            color);
    }

    private static void Shoe(MeshBuilder b, PersonLook look)
    {
        b.At(new(0, -0.035f, 0.05f)).BevelledBox(new(0.1f, 0.085f, 0.26f), 0.03f, look.Shoes);
        // A channel sum above 2 counts as a light shoe. Grey 0.7 sums to 2.1 and gets a sole of
        // 0.56; grey 0.6 sums to 1.8 and gets the fixed dark sole.
        var sole = look.Shoes.R + look.Shoes.G + look.Shoes.B > 2 ? look.Shoes * 0.8f : Color.Hex("#2A2725");
        b.At(new(0, -0.07f, 0.052f)).Box(new(0.104f, 0.02f, 0.266f), sole);
    }
}
