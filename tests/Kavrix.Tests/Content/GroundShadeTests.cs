/*
 * Checks the patches of shade under cars and people in the showroom and the people preview. Each
 * test starts a real scene, gives it two frames to settle and compares the world bounds of the
 * patches with the ground or with the car above.
 */
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.Tests.Host;

namespace Kavrix.Tests.Content;

public sealed class GroundShadeTests
{
    /// <summary>Where the sun draws no shadows, every car and person sits on its own patch of shade, flat on the ground.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    public void Cars_and_people_stand_on_a_patch_of_shade_only_at_a_level_without_sun_shadows(int level, bool shown)
    {
        foreach (var scene in (string[])[Showroom.SceneName, PeoplePreview.SceneName])
        {
            using var game = TestGame.Start(scene);
            game.Frames(2);
            // Changed while the scene is running, so the patches have to follow the new level
            // within the one frame that comes next.
            QualitySettings.SetQualityLevel(level);
            game.Frames(1);
            var shades = game.FindAll<GroundShade>();
            // One patch for each model or person, so the loop below cannot pass on an empty list.
            Assert.Equal(scene == Showroom.SceneName ? CarModels.All().Count : PersonLooks.All.Count, shades.Count);
            foreach (var shade in shades)
            {
                Assert.Equal(shown, shade.patch.IsActiveAndEnabled);
                var patch = shade.patch.WorldBounds;
                // Lowest and highest points share one narrow band just above the ground, which a
                // tilted patch would leave.
                Assert.InRange(patch.Min.Y, 0.02f, 0.08f);
                Assert.InRange(patch.Max.Y, 0.02f, 0.08f);
            }
        }
    }

    [Fact]
    public void A_cars_patch_reaches_past_its_body_all_round()
    {
        using var game = TestGame.Start(Showroom.SceneName);
        game.Frames(2);
        foreach (var look in game.FindAll<CarLook>())
        {
            var body = look.body.WorldBounds;
            var patch = look.sceneObject.GetComponent<GroundShade>()!.patch.WorldBounds;
            // Strictly past the body on all four sides, as a patch that ended level with it would
            // be hidden from above.
            Assert.True(patch.Min.X < body.Min.X && patch.Max.X > body.Max.X, look.model.Shape.Name);
            Assert.True(patch.Min.Z < body.Min.Z && patch.Max.Z > body.Max.Z, look.model.Shape.Name);
        }
    }
}
