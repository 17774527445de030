using Kavrix.Engine;

namespace Kavrix.QuickDatabase;

/// <summary>A debugging aid: the S key saves its data object, then the L key loads it, every frame.</summary>
public sealed class DatabaseTest : Component
{
    public required ScriptableDataObject dataObject;

    protected override void OnFrame()
    {
        if (Keys.WasPressed(Key.S)) dataObject.Save();
        if (Keys.WasPressed(Key.L)) dataObject.Load();
    }
}
