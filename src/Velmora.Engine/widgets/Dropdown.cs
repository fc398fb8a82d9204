namespace Velmora.Engine;

/// <summary>A button that unfolds a list of texts to choose from.</summary>
public sealed class Dropdown : Button
{
    private readonly List<SceneObject> _rows = [];

    /// <summary>Raised with the index of the option that the user chose.</summary>
    public event Action<int>? Changed;

    [Authored] public Label? Caption { get; set; }

    /// <summary>Shown while unfolded. A <see cref="Button"/> in it, other than the rows, folds it again.</summary>
    [Authored] public SceneObject Popup { get; set; } = null!;

    /// <summary>An inactive button with a label inside the popup; each option gets a copy beside it.</summary>
    [Authored] public SceneObject RowTemplate { get; set; } = null!;

    [Authored] public IReadOnlyList<string> Options { get; private set; } = [];

    [Authored]
    public int Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            Caption?.Text = Options.ElementAtOrDefault(field) ?? "";
        }
    }

    public void SetOptions(IEnumerable<string> options)
    {
        Options = [.. options];
        Value = Value;
    }

    protected internal override void OnCreated()
    {
        Popup.GetComponentsInChildren<Button>().ForEach(backdrop => backdrop.Clicked += Fold);
        Fold();
    }

    protected override void OnClick()
    {
        Fold();
        foreach (var (index, option) in Options.Index())
        {
            var row = RowTemplate.Instantiate(RowTemplate.Parent).Set<Label>(label => label.Text = option);
            row.Require<Button>().Clicked += () => Choose(index);
            row.SetActive(true);
            _rows.Add(row);
        }

        Popup.SetActive(true);
    }

    private void Choose(int index)
    {
        Fold();
        if (index != Value)
        {
            Value = index;
            Changed?.Invoke(index);
        }
    }

    private void Fold()
    {
        _rows.ForEach(row => row.Destroy());
        _rows.Clear();
        Popup.SetActive(false);
    }
}
