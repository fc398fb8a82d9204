/*
 * Runs the build, business upgrade and character upgrade effects on the map and checks what shows
 * during each and that nothing is left over afterwards. An effect is a routine that only advances
 * with the frames, so tests start it, then step until a visible sign appears or record a value
 * with Watch. AssertAllIsBack is the shared ending: no dimming, normal sorting layers, HUD and
 * goal list shown, and no material left on the pieces.
 */
namespace Velmora.Tests.Map;

public sealed class MapEffectTests : MapTest
{
    private const int Bruno = 1;
    private const int Duchess = 18;
    private const int Bandit = 20;

    private string LayerOfCart => Game.Widget(Cart).Owner.Require<Canvas>().SortingLayer!;

    private List<Image> Pieces => Game.Widget(Cart).BusinessItemIcon!.Owner.GetComponentsInChildren<Image>();

    [Fact]
    public void BuildingDimsTheMapUnderTheHudAndReplacesTheLotWithAFlash()
    {
        Assert.Equal(["Lot"], Pieces.Select(piece => piece.Sprite!.AssetName));
        var finished = 0;
        Screens.OnBusinessBuildEffectPlayFinished += id => finished = id;
        // Clears the unlock handlers, so nothing they would start runs alongside the effect.
        BusinessService.Instance.OnNewBusinessUnlocked = null;

        Game.Click(Game.Widget(Cart, "BuildButton"));
        Game.StepUntil(() => Game.Widget(Cart).Owner.Find("BusinessStar(Clone)") != null);
        Assert.Equal((true, "MapHighlight", true), (IsDimmed, LayerOfCart, Game.Shows<HudManager>()));
        // A piece without a material compares as false, so this waits for the frame in which all
        // the pieces flash fully together.
        Game.StepUntil(() => Pieces.TrueForAll(piece => piece.Material?.GetFloat(Material.FlashAmount) >= 1));
        Game.StepUntil(() => finished == Cart);

        Assert.Equal(["Level1", "Mover"], Pieces.Select(piece => piece.Sprite!.AssetName));
        AssertAllIsBack();
    }

    [Fact]
    public void AnUpgradeFlashesOnlyTheNewPieceAndTurnsTheOldFactorIntoTheNew()
    {
        Game.GrantBusiness(Cart);
        var head = Game.Widget(Cart, "Head");
        // Read before the level changes, because the taller stall must lift the head above this
        // height.
        var onLowRoof = head.LocalPosition.Y;
        BusinessService.Instance.SimulationLevelUp(Cart, 5);

        var effect = Screens.StartRoutine(Screens.PlayBusinessUpgradeEffect(Bonus(InfluenceType.OneBusiness)));
        Assert.False(Game.Shows<HudManager>() || Game.Shows<GoalDisplay>());
        Game.StepUntil(() => Pieces.Exists(piece => piece.Material != null));
        // A material marks a flashing piece, so the old pieces must have none while the new one
        // flashes.
        Assert.Equal(["Level5"], Pieces.Where(piece => piece.Material != null).Select(piece => piece.Sprite!.AssetName));
        // The nulls are the moments before and after the text. The old factor is 1.5 and the bonus
        // multiplies it by 2, which gives x3.
        Assert.Equal([null, "x1.5", "x3", null], Watch(() => Game.VisibleTexts().Find(text => text is "x1.5" or "x3"), seconds: 5));

        Assert.True(effect.IsDone);
        Assert.Equal(6, Pieces.Count);
        Assert.True(head.LocalPosition.Y > onLowRoof);
        AssertAllIsBack();
    }

    /// <summary>
    /// The trailing names are the places where the new factor must appear, in order. For business 8
    /// there are none, and the effect must still finish.
    /// </summary>
    [Theory]
    [InlineData(Bruno, Cart, "BusinessItem_1")]
    [InlineData(Bruno, 8)]
    [InlineData(Duchess, 0, "BusinessItem_1", "BusinessItem_2")]
    [InlineData(Bandit, 0, "Stage")]
    public void ACharacterUpgradeAnnouncesItsBonusWhereverItHelps(int characterId, int businessId, params string[] visited)
    {
        Game.GrantBusiness(Cart);
        CharacterService.Instance.UnlockCharacter(characterId);
        var character = CharacterService.Instance.FindCharacterById(characterId)!;
        var bonus = Bonus(character.CharacterConfig.InfluenceType, businessId);

        var effect = Screens.StartRoutine(Screens.PlayCharacterUpgradeEffect(character, bonus));
        // Notes where the x3 label hangs each time that changes; OfType drops the nulls recorded
        // while no such label is visible.
        var paths = Watch(() => Game.VisibleLabels().Find(label => label.Text == "x3")?.Owner.Path, seconds: 11).OfType<string>();

        // Reduces each path to its last part that names a business item or the stage, since the
        // label may sit deeper in the tree.
        Assert.Equal(visited, paths.Select(path => path.Split('/').Last(name => name.StartsWith("BusinessItem") || name == "Stage")));
        Assert.True(effect.IsDone);
        AssertAllIsBack();
    }

    [Theory]
    [InlineData(0.05, false)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    public void ASeasonJumpOrARestartDuringAnEffectBringsTheHudBack(double after, bool restart)
    {
        Game.GrantBusiness(Cart);
        Game.Map.MapScrollViewAutoScroll.ReScrollViewToTopImmediately();
        // Started as a task and left running, so that the jump or restart below falls in its
        // middle.
        TaskManager.CreateTask(Screens.PlayBusinessUpgradeEffect(Bonus(InfluenceType.OneBusiness))).Start();
        Game.Play(after);

        if (restart)
        {
            // An absence this long makes the game restart instead of carrying on, so it has to be
            // waited for before playing on.
            Game.StayAway(TimeSpan.FromHours(25));
            Game.WaitUntilRunning();
        }
        else
        {
            Game.JumpToChapter(2);
        }

        Game.PlayWithoutDialogs(1);
        AssertAllIsBack();
    }

    private void AssertAllIsBack()
    {
        Assert.Equal((false, "MapBuild"), (IsDimmed, LayerOfCart));
        Assert.Equal("MapBuild", Game.Map.MapStagePanel.Owner.Require<Canvas>().SortingLayer);
        Assert.True(Game.Shows<HudManager>() && Game.Shows<GoalDisplay>() && Game.Shows<MultiButton>());
        Assert.All(Pieces, piece => Assert.Null(piece.Material));
    }
}
