/*
 * Saves a level with the S key, restarts the game, and reads it back with the L key. The two
 * GameData objects share nothing but the DataID given here, so the level has to travel through the
 * stored save.
 */
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.QuickDatabase;
using Kavrix.Tests.Host;

namespace Kavrix.Tests.Playthroughs;

/// <summary>A player saves with the debugging keys, quits, and finds the save again after starting anew.</summary>
public class RestartPlaythrough
{
    private const string Identity = "5f0c2a8e-3b1d-4c7a-9e2f-6a4b8d1c0e93";

    [Fact]
    public void A_save_made_by_key_survives_quitting_and_starting_again()
    {
        var game = TestGame.Start(SceneNames.Menu);
        try
        {
            var data = new GameData { DataID = Identity, playerLevel = 7 };
            new SceneObject("Save keys").Add(new DatabaseTest { dataObject = data });
            game.Press("<Keyboard>/s", 0.1f);
            Assert.True(data.HasSave());

            game = game.Restart();
            var fresh = new GameData { DataID = Identity };
            new SceneObject("Save keys").Add(new DatabaseTest { dataObject = fresh });
            // The new object starts at level 1, so the 7 after the L key can't be a default.
            Assert.Equal(1, fresh.playerLevel);
            game.Press("<Keyboard>/l", 0.1f);
            Assert.Equal(7, fresh.playerLevel);
        }
        finally
        {
            game.Dispose();
        }
    }
}
