namespace Velmora.Harness;

// Finding, opening and clicking any view or dialog.
public partial class GameDriver
{
    /// <summary>The first view of that class on the screen.</summary>
    public T View<T>() where T : Component
    {
        Run.MakeCurrent();
        return Scenes.FindComponent<T>() ?? throw new DriverException($"No {typeof(T).Name} is showing.");
    }

    public bool Shows<T>() where T : Component
    {
        Run.MakeCurrent();
        return Scenes.FindComponent<T>() != null;
    }

    /// <summary>A named control of an open dialog.</summary>
    public SceneObject ButtonOf<T>(string name = "ConfirmButton") where T : DialogBase =>
        View<T>().Owner.GetComponentsInChildren<UIButtonPro>().First(button => button.Owner.Name == name).Owner;

    /// <summary>The texts of one view that are in sight, back to front.</summary>
    public List<string> TextsOf(Component view) =>
        [.. VisibleLabels().Where(label => label.Owner.IsWithin(view.Owner))
            .Select(label => label.PlainText.Trim()).Where(text => text != "")];

    /// <summary>Opens a dialog as its opener would.</summary>
    public T Open<T>(DialogID id, Action<T> setUp) where T : DialogBase
    {
        View<ScreenManager>().ShowDialogSync(id, setUp);
        return View<T>();
    }

    /// <summary>Clicks, and waits for the dialog that this opens or closes to come to rest.</summary>
    public void ClickAndSettle(Component target) => ClickAndSettle(target.Owner);

    /// <inheritdoc cref="ClickAndSettle(Component)"/>
    public void ClickAndSettle(SceneObject target)
    {
        Click(target);
        Settle();
    }

    /// <inheritdoc cref="ClickAndSettle(Component)"/>
    public void ClickAndSettle(string text)
    {
        Click(text);
        Settle();
    }

    /// <summary>Two quick taps on one spot, whatever has come to lie there by the second.</summary>
    public void DoubleClick(SceneObject target, int framesApart = 3)
    {
        var point = ClickPoint(target) ?? throw Unreachable(target);
        Tap(point);
        Step(framesApart);
        Tap(point);
        Settle();
    }

    /// <summary>Lets time pass, and closes every dialog that opens meanwhile.</summary>
    public void PlayWithoutDialogs(double seconds)
    {
        var screens = View<ScreenManager>();
        for (var frame = 0; frame < seconds * FrameRate; frame++)
        {
            screens.CloseAllDialogs();
            Step();
        }
    }

    private void Settle() => Play(2 * DialogBase.WINDOW_OPEN_ANIMATION_DURATION);
}
