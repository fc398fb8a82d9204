namespace Velmora.Harness;

/// <summary>Clicks, drags and types at random, and seldom waits for anything to finish.</summary>
internal sealed class Monkey(GameDriver game, Random random, Action<string> note)
{
    private const int WayOutSeconds = 300;

    private static readonly string[] Words = ["hello", " ", "<size=", "<sprite=99>", "{0}", "集市", "\"\\"];

    // By widget name. Buttons that have had few clicks come first, or the monkey would spend its time on the HUD.
    private readonly Dictionary<string, int> _clicks = [];

    /// <summary>Nothing is up but the HUD and the present chapter's map.</summary>
    private bool IsOnCalmMap => game.Manager.IsRunning && game.Run.Takeover is null && !game.Shows<DialogBase>()
        && ScreenManager.Instance is { currentScreenID: ScreenID.Map, IsMapEffectPlaying: false }
        && game.CanClick(game.View<SettingButton>())
        && BusinessService.Instance.ActiveBusinessesInMap.TrueForAll(
            business => game.Map.MapScreenBusinessPanel.GetBusinessItem(business.BusinessID)?.BusinessData == business);

    public void Act()
    {
        switch (random.Next(100))
        {
            case < 55:
                Tap(Aim(), times: 1);
                break;
            case < 70:
                Tap(Aim(), times: 2);
                break;
            case < 80:
                Tap(Anywhere(), times: random.Next(1, 6));
                break;
            case < 88:
                note("drag");
                game.Drag(Anywhere(), Anywhere());
                break;
            case < 94:
                note("wheel");
                game.Run.Input.Wheel(Anywhere(), random.Next(-12, 13));
                break;
            case < 97:
                // Whatever comes next, a pause perhaps, finds the button still down.
                Hold(Aim());
                break;
            default:
                note("type");
                game.Run.Input.TypeText(random.OneOf(Words));
                game.Run.Input.PressKey(random.OneOf(Enum.GetValues<EditKey>()));
                break;
        }

        game.Step(random.Next(3) == 0 ? random.Next(40) : random.Next(8));
    }

    /// <summary>Clicks its way back to the map, and returns once that has been left in peace for so long.</summary>
    /// <exception cref="DriverException">Something cannot be left.</exception>
    public void FindTheWayOut(int calmSeconds)
    {
        var calm = 0;
        for (var second = 0; calm < calmSeconds; second++)
        {
            if (second > WayOutSeconds)
            {
                var open = string.Join(", ", Scenes.FindComponents<DialogBase>().Select(dialog => dialog.Owner.Name));
                throw new DriverException($"No way back to the map. Open: {open}. In sight: {string.Join(" | ", game.VisibleTexts())}");
            }

            calm = IsOnCalmMap ? calm + 1 : 0;
            if (calm == 0)
            {
                Tap(WayOut() ?? Anywhere(), times: 1);
            }

            game.Play(1);
        }
    }

    private static string KindOf(SceneObject widget) =>
        $"{widget.GetComponentInParents<DialogBase>()?.DialogId}/{widget.Parent?.Name}/{widget.Name}";

    // The GM console is not for players, and logs errors as a matter of course.
    private static bool IsOffLimits(SceneObject? widget) => widget?.GetComponent<GMButton>() is not null;

    /// <summary>The widgets in sight, but for those behind a backdrop or a screen.</summary>
    private IEnumerable<SceneObject> Widgets()
    {
        var targets = game.Run.VisibleGraphics().FindAll(graphic => graphic.TakesHits);
        var cover = targets.FindLastIndex(graphic => graphic.Owner.Size == new Vector2(Screen.Width, Screen.Height));
        return targets.Skip(cover)
            .Select(graphic => graphic.Owner.GetComponentInParents<IPointerHandler>())
            .OfType<Component>()
            .Select(handler => handler.Owner)
            .Where(widget => !IsOffLimits(widget))
            .Distinct();
    }

    private Vector2 Anywhere() => new(random.Next(Screen.Width), random.Next(Screen.Height));

    private Vector2 Aim()
    {
        double Turn(SceneObject widget) => random.NextDouble() * Math.Sqrt(1 + _clicks.GetValueOrDefault(KindOf(widget)));

        foreach (var widget in Widgets().OrderBy(Turn))
        {
            if (game.ClickPoint(widget) is { } point)
            {
                _clicks[KindOf(widget)] = _clicks.GetValueOrDefault(KindOf(widget)) + 1;
                return point;
            }
        }

        return Anywhere();
    }

    // A close button if one is in reach, else any button that is neither the map's nor the HUD's.
    private Vector2? WayOut() => Widgets()
        .Where(widget => widget.GetComponentInParents<MapScreen>() is null && widget.GetComponentInParents<HudManager>() is null)
        .OrderBy(widget => (widget.Name != "CloseButton", random.Next()))
        .Select(game.ClickPoint)
        .FirstOrDefault(point => point is not null);

    private void Hold(Vector2 point)
    {
        var widget = game.Run.Input.PressTarget(point);
        if (!IsOffLimits(widget))
        {
            note($"press {widget}");
            game.Run.Input.PointerDown(point);
        }
    }

    private void Tap(Vector2 point, int times)
    {
        for (var tap = 0; tap < times; tap++)
        {
            Hold(point);

            // On a slow frame a whole click, or two, arrive together.
            game.Step(random.Next(3));
            game.Run.Input.PointerUp(point);
            game.Step(random.Next(4));
        }
    }
}
