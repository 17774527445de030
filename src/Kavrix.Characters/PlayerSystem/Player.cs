using Kavrix.Engine;

namespace Kavrix.Player;

/// <summary>The player on foot, on the root of the character's hierarchy; the last one created is the active one.</summary>
public sealed class Player : Component
{
    private static Player? activePlayer;

    static Player() => Statics.OnReset(() =>
    {
        activePlayer = null;
        OnActivePlayerChanged = null;
    });

    /// <summary>The player on foot now, or none.</summary>
    public static Player? ActivePlayer
    {
        get => activePlayer.OrNull();
        private set => activePlayer = value;
    }

    /// <summary>Raised after every change of <see cref="ActivePlayer"/>, also when it is cleared.</summary>
    public static event Action? OnActivePlayerChanged;

    /// <summary>The character's root: where the player stands on foot, and what is moved beside a car left.</summary>
    public required SceneObject Character { get; init; }

    /// <summary>The player's controls, switched by the input activation buttons.</summary>
    public required SceneObject Inputs { get; init; }

    public SceneObject? Body { get; init; }
    public SceneObject? Cameras { get; init; }

    protected override void OnCreate() => ChangeActivePlayer(this);

    protected override void OnDestroy()
    {
        if (ReferenceEquals(activePlayer, this)) ChangeActivePlayer(null);
    }

    private static void ChangeActivePlayer(Player? player)
    {
        ActivePlayer = player;
        OnActivePlayerChanged?.Invoke();
    }
}
