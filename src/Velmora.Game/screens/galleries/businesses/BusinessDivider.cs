/*
 * Draws a ribbon with a title over a coloured rule, to head a group of cards in the list. The
 * template leaves the title empty, so whoever adds a divider must call one of the two setup
 * methods.
 */
namespace Velmora.View;

/// <summary>The heading of a section of the business gallery.</summary>
public sealed class BusinessDivider : Component
{
    public const string TemplatePath = "Prefabs/Galleries/BusinessDivider";
    public const string CurrentSeasonTitle = "CURRENT CHAPTER";
    public const string FutureSeasonTitle = "FUTURE CHAPTER";

    /// <summary>
    /// Filled by Template through Into, before either setup method can write to it.
    /// </summary>
    [Authored] private Label _titleTMP = null!;

    public void SetupCurrentSeasonTitle() => _titleTMP.Text = CurrentSeasonTitle;

    public void SetupFutureSeasonTitle() => _titleTMP.Text = FutureSeasonTitle;

    [Template(TemplatePath)]
    private static SceneObject Template() => new SceneObject(nameof(BusinessDivider)).Sized(1000, 104).With<BusinessDivider>(divider =>
    [
        Kit.Pill(Theme.Reward.Fill).Named("Rule").Sized(940, 22),
        Kit.Picture("Icons/Star", 68).At(Anchor.Left, 34, 2),
        Kit.Picture("Icons/Star", 68).At(Anchor.Right, -34, 2),
        Kit.Ribbon("", Theme.Menu, 740).Scaled(0.76f).At(0, 2).Into(out divider._titleTMP),
    ]);
}
