namespace Velmora.Harness;

/// <summary>The map as each chapter opens, before its first goal is announced.</summary>
public sealed class OpeningShots : ShotSet
{
    protected override void Take()
    {
        using var game = GameDriver.Start();
        for (var chapter = 1; DataManager.Instance.HasSeason(chapter); chapter++)
        {
            game.JumpToChapter(chapter);
            SaveAfter(game, 0.5, $"{chapter:00}");
        }
    }
}
