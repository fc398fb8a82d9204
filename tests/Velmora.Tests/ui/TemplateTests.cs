/*
 * Runs every scene template through a whole life in a quiet game, and checks that the dialog table
 * agrees with the templates it points to. The first test gathers failures from all paths and
 * reports them together; the second stops at its first mismatch. Each test starts its own game and
 * disposes it at the end.
 */
namespace Velmora.Tests.Ui;

public sealed class TemplateTests
{
    // The driver fails on any logged error, so surviving is the assertion.
    [Fact]
    public void EveryTemplateCanBeCreatedTickedDrawnAndDestroyed()
    {
        using var game = GameDriver.StartQuiet();
        var canvas = ScreenManager.Instance.RootCanvas.Owner;
        List<string> failures = [];
        foreach (var path in game.Run.Library.TemplatePaths.ToList())
        {
            var failure = Record.Exception(() =>
            {
                if (Resources.Load<SceneObject>(path)?.Instantiate(canvas) is { } copy)
                {
                    // Disposal destroys the copy even when a step or the drawing throws, so it is
                    // not left for the next template.
                    using var _ = new Cleanup(copy.DestroyNow);
                    game.Step(3);
                    game.Render(0.05f).Dispose();
                }
            }) ?? Record.Exception(() => game.Step());
            if (failure is not null)
            {
                failures.Add($"{path}: {failure.Message}");
            }
        }

        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }

    [Fact]
    public void EachDialogTemplateCarriesItsClassAndIdentifierAndBlocksWhatIsBeneath()
    {
        using var game = GameDriver.StartQuiet();
        foreach (var (id, path) in UIResourceDefine.dialogPrefabPath)
        {
            var template = Resources.Require<SceneObject>(path);
            var dialog = template.Require<DialogBase>();
            Assert.Equal(((DialogID)id, path), (dialog.DialogId, UIResourceDefine.DialogFolder + dialog.GetType().Name));
            // One graphic that takes hits is enough, hidden ones included.
            Assert.Contains(template.GetComponentsInChildren<Graphic>(includeInactive: true), graphic => graphic.TakesHits);
        }
    }

    private sealed class Cleanup(Action action) : IDisposable
    {
        public void Dispose() => action();
    }
}
