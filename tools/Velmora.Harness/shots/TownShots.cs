/*
 * Goes through the chapters in one game, so levels and crew carry over, and saves each map as one
 * tall picture. Take grants, levels, staffs and automates every business of the chapter, plays
 * thirty seconds, and hands SaveWholeMap to Save as the writer. SaveWholeMap renders the map
 * screen by screen and joins the strips.
 */
using SkiaSharp;

namespace Velmora.Harness;

/// <summary>The whole map of every chapter, one after the other in one game, with the businesses growing along the tour.</summary>
public sealed class TownShots : ShotSet
{
    private const float Scale = 0.5f;
    private const int TopCardLevel = 10;
    private const int WholeCrewChapter = 6;

    protected override void Take()
    {
        using var game = GameDriver.Start();
        for (var chapter = 1; DataManager.Instance.HasSeason(chapter); chapter++)
        {
            if (chapter == WholeCrewChapter)
            {
                CharacterService.Instance.AllCharacters.ToList()
                    .ForEach(character => CharacterService.Instance.UnlockCharacter(character.PropId));
            }

            game.JumpToChapter(chapter);
            // ConvertAll copies the ids into a new list first, so the loop does not walk the live
            // list while it changes the businesses.
            foreach (var id in BusinessService.Instance.ActiveBusinessesInMap.ConvertAll(business => business.BusinessID))
            {
                var business = game.GrantBusiness(id);
                // The level argument follows the chapter up to the cap: 3 in chapter 3, but 10 in
                // chapter 12.
                BusinessService.Instance.SimulationLevelUp(id, Math.Min(chapter, TopCardLevel));
                CharacterService.Instance.UnlockCharacter(business.BusinessConfig.CommonCharacterId);
                CharacterService.Instance.SimulationLevelUp(
                    business.BusinessConfig.CommonCharacterId, Math.Min(chapter, TopCardLevel));
                business.AddCustomers(chapter + id, 0);
                // Adds the price of the automation just before it is unlocked, so the cash at hand
                // covers it.
                game.Progress.Cash += business.GetAutoCollectInfo().AutoCollectCost;
                business.UnlockAutoCollect();
                game.Widget(id).RefreshBusinessLevelWidget();
            }

            game.PlayWithoutDialogs(30);
            Save($"{chapter:00}", path => SaveWholeMap(game, path));
        }
    }

    // The content is slid past the screen by hand, and no frame passes, so the strips fit exactly.
    private static void SaveWholeMap(GameDriver game, string path)
    {
        var (content, road) = (game.Map.MapScrollViewAutoScroll.ScrollRect.Content, game.Map.MapRoad.Owner);
        using var whole = new SKBitmap((int)(Screen.Width * Scale), (int)(road.Height * Scale));
        using var canvas = new SKCanvas(whole);
        var controls = game.Map.Owner.Find("Controls")!;
        // Controls would otherwise be repeated in each strip. They are shown again after the loop
        // because the same game plays on.
        controls.SetActive(false);
        ScreenManager.Instance.FullScreen = true;
        for (var down = 0; down < road.Height; down += Screen.Height)
        {
            // With a screen 1000 high and a road of 3000, the centre goes to -500, 500 and 1500,
            // and the strips are drawn at 0, 500 and 1000 in the half-size picture. A last strip
            // that reaches past the road is cut off by the bitmap's edge.
            content.Position = Screen.ToWorld(new Vector2(Screen.Width / 2f, Screen.Height + down - road.Height / 2));
            using var strip = game.Render(Scale);
            using var image = SKImage.FromBitmap(strip);
            canvas.DrawImage(image, 0, down * Scale, SKSamplingOptions.Default);
        }

        controls.SetActive(true);
        ScreenManager.Instance.FullScreen = false;
        EngineDriver.WritePng(whole, path);
    }
}
