using Kavrix.Engine;
using Kavrix.Optimizers;

namespace Kavrix.Tests.Core.Optimizers;

/// <summary>A spawner of one catalogued template that writes down its hooks in the order they run.</summary>
internal sealed class TemplateSpawner : LazyObjectSpawner
{
    public required ContentReference<Template> reference;
    public readonly List<string> journal = [];

    public override ContentReference<Template> GetAssetReference() => reference;

    protected override void OnLoadStart() => journal.Add("start");

    protected override void OnLoadCancel() => journal.Add("cancel");

    protected override void OnLoadComplete(Template template)
    {
        journal.Add("complete");
        base.OnLoadComplete(template);
    }

    protected override void OnUnload()
    {
        journal.Add("unload");
        base.OnUnload();
    }

    public int LiveInstances => transform.Children.Count(c => !c.SceneObject.IsDestroyed);
}
