/*
 * Checks who gets the mouse, the interface or the game, as Cursor switches between free and
 * captured. A pointer position fed to PointerInput is taken up by the next frame, so each Set is
 * followed by a frame before anything is asserted.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Tests.Engine.UI;

public class CursorTests
{
    [Fact]
    public void A_free_pointer_works_the_interface_alone_and_a_captured_one_the_game()
    {
        UITestScene.Start(1920, 1080, root =>
        {
            var button = UITestScene.Box(root, "Button", new Vector2(200, 100));
            button.sceneObject.Add(new RoundedBox());
        });
        var changes = new List<bool>();
        Cursor.Changed += changes.Add;
        Assert.True(Cursor.IsFree);
        Assert.False(Cursor.MouseActsOnGame);

        // Over the button the press belongs to the interface; over the open view it may orbit the camera.
        PointerInput.Set(PointerInput.Mouse, new Vector2(960, 540), true);
        EngineFixture.Frames(1);
        Assert.False(Cursor.PointerActsOnView());
        PointerInput.Set(PointerInput.Mouse, new Vector2(100, 100), false);
        EngineFixture.Frames(1);
        Assert.True(Cursor.PointerActsOnView());

        // Captured, the mouse looks and fires; the interface no longer sees it.
        PointerInput.Set(PointerInput.Mouse, new Vector2(960, 540), false);
        EngineFixture.Frames(1);
        Cursor.Capture();
        EngineFixture.Frames(1);
        Assert.True(Cursor.MouseActsOnGame);
        Assert.False(Cursor.PointerActsOnView());
        // The pointer still lies over the button here, yet capture hides it from the interface.
        Assert.False(PointerInput.IsOverInterface(PointerInput.Mouse));
        // Capturing again changes nothing and raises nothing, so the two events are true for the
        // first capture and false for the release.
        Cursor.Capture();
        Cursor.Free();
        Assert.Equal([true, false], changes);
    }

    [Fact]
    public void Every_start_frees_the_pointer()
    {
        EngineFixture.Start();
        Cursor.Capture();
        EngineFixture.Start();
        Assert.True(Cursor.IsFree);
    }
}
