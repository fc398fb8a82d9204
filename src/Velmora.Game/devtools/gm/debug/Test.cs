namespace Velmora.DevTools;

/// <summary>An artist's aid that no scene holds: each click shows a business's artwork at its next level.</summary>
public sealed class Test : Component
{
    public const string TemplatePath = "Prefabs/Debug/Test";

    [Authored] private Button _btn = null!;
    [Authored] private ProductItemIcon item = null!;

    private int level;

    public void OnClick() => item.SetProductItemIcon(level++);

    protected override void OnStarted()
    {
        _btn.Clicked += OnClick;
        item.StepUp(isMirror: false);
    }

    [Template(TemplatePath)]
    private static SceneObject Template() => Kit.Panel().Sized(640, 680).OnLayer("System").With<Test>(test =>
    [
        ProductItemIcon.Template(ProductItemIcon.ArtworkNames.First()).At(0, 80).Into(out test.item),
        Kit.PlainButton(Theme.Confirm, "Next level").At(Anchor.Bottom, 0, 110).Into(out test._btn),
    ]);
}
