/*
 * Plays with widgets as a user would, through taps, drags, keys and the wheel, and checks which
 * widget reacts and what is shown. SpawnButton makes buttons that note their own name when
 * clicked, so the notes tell where a press landed. SpawnList builds a scrolling list of such
 * buttons. The last tests look at text: tags, fitting and missing letters.
 */
using Velmora.View;

namespace Velmora.Tests.EngineLayer;

public class WidgetTests : EngineTest
{
    [Fact]
    public void APressGoesByLayerThenOrderThenTreeOrder()
    {
        var (first, second) = (SpawnButton("First").OnLayer("Screen", 5), SpawnButton("Second").OnLayer("Screen", 5));
        // Layer and order are equal here, so the button later in the tree takes the press.
        Driver.Tap(Screen.Size / 2);
        first.Require<Canvas>().SortingOrder = 6;
        // The pause keeps the next tap from counting as the second half of a double click, which
        // would not reach another widget.
        Driver.Play(1);
        Driver.Tap(Screen.Size / 2);
        (second.Require<Canvas>().SortingLayer, second.Require<Canvas>().SortingOrder) = ("Dialog", 0);
        Driver.Play(1);
        Driver.Tap(Screen.Size / 2);

        // The last tap goes to "Second" although its order is 0 against 6, because the layer is
        // compared first.
        AssertNoted("Second", "First", "Second");
        Assert.Contains("lands on 'Root/Second'", Assert.Throws<DriverException>(() => Driver.Click("First")).Message);
    }

    [Fact]
    public void TheSecondHalfOfADoubleClickReachesOnlyTheWidgetThatTookTheFirst()
    {
        SpawnButton("Opener");
        Driver.Tap(Screen.Size / 2);
        Driver.Tap(Screen.Size / 2);
        Assert.True(Pointer.IsDoubleClick);

        // A third click begins anew, so steady clicking is never locked out.
        Driver.Tap(Screen.Size / 2);
        // The new button now covers the old one between the two halves of a double click. The
        // fourth tap therefore reaches neither, and only three notes remain.
        SpawnButton("Opened");
        Driver.Tap(Screen.Size / 2);
        AssertNoted("Opener", "Opener", "Opener");
    }

    [Fact]
    public void AMirroredButtonTakesHitsWhereItIsDrawnAndOnlyIfThePressEndsThere()
    {
        SpawnButton("Go").At(300, 0).SetParent(Spawn(Kit.Group("Mirror").Mirrored()));
        // The screen's centre is at x = 540, so the offset of 300 is drawn at 240 once mirrored.
        // 840 is where the button would be without the mirror.
        var (left, right) = (new Vector2(240, 960), new Vector2(840, 960));
        Driver.Tap(right);
        // This press begins on the button but ends off it, so it must not click.
        Driver.Drag(left, right);
        AssertNoted();

        Driver.Tap(left);
        AssertNoted("Go");
    }

    [Fact]
    public void ADragThatStartsOnAButtonScrollsInsteadAndGlidesOn()
    {
        var view = SpawnList();
        Driver.Drag(view.Content.Children[1], by: new Vector2(0, 120));
        var released = view.VerticalNormalizedPosition;
        Driver.Play(1);

        // The position is 1 at the top and falls towards 0 further down. It has to keep falling
        // after the release, which is the glide.
        Assert.InRange(released, 0.5, 0.99);
        Assert.InRange(view.VerticalNormalizedPosition, 0, released - 0.01);
        AssertNoted();
    }

    [Fact]
    public void RowsOutOfSightAreReachedByTheWheelOrByCodeWhichAlsoRaisesTheChange()
    {
        var view = SpawnList();
        var (first, last) = (view.Content.Children[0], view.Content.Children[^1]);
        Assert.False(Driver.CanClick(last));
        Assert.DoesNotContain("Row 12", Driver.VisibleTexts());

        Driver.ScrollTo(last);
        Driver.Click("Row 12");
        // The listener is added only now, so the scrolling done by ScrollTo leaves no note.
        view.Changed += position => Note($"at {position.Y}");
        view.VerticalNormalizedPosition = 1;
        Assert.True(Driver.CanClick(first));
        // Two frames pass, yet the change is reported once.
        Driver.Step(2);
        AssertNoted("Row 12", "at 1");
    }

    [Fact]
    public void ATextFieldEditsWholeCharactersAndShowsTagsAsTyped()
    {
        var field = Spawn(Kit.TextField("Name")).Require<TextField>();
        field.Submitted += Note;
        Driver.Click("Name");
        Driver.Type("<size=9>a\U0001F600");
        // The emoji takes two chars in the string, and one Backspace must remove both. Left then
        // puts the caret before the "a".
        Driver.Press(EditKey.Backspace);
        Driver.Press(EditKey.Left);
        Driver.Run.Input.Compose("ji");
        Driver.Step();
        // The unfinished composition is shown at the caret, though it is not yet part of the text.
        // The character typed next takes its place.
        Assert.Equal(["<size=9>jia"], Driver.VisibleTexts());

        Driver.Type("集");
        Driver.Press(EditKey.Enter);
        AssertNoted("<size=9>集a");

        Driver.Tap(Vector2.One);
        Assert.False(field.IsFocused);
    }

    [Fact]
    public void ADropdownUnfoldsOverWhatFollowsItAndFoldsOnAChoice()
    {
        var dropdown = Spawn(Kit.Dropdown()).Require<Dropdown>();
        // This button comes later in the tree and lies under the unfolded list. Were it to take
        // the press, its name would be noted instead of the choice.
        SpawnButton("Below").At(0, -150);
        dropdown.SetOptions(["Cash", "Coins", "Cola"]);
        dropdown.Changed += index => Note($"chose {index}");
        Driver.Click(dropdown);
        Driver.Click("Coins");

        AssertNoted("chose 1");
        Assert.Equal(["Coins"], Driver.VisibleTexts().Intersect(dropdown.Options));
    }

    [Theory]
    [InlineData("<sprite=2><size=120%>1</size><color=red>2</color><voffset=0.1em>3</voffset>", "123")]
    [InlineData("a</color></size>b", "ab")]
    [InlineData("<blink>1 < 2</blink><color=nope>", "<blink>1 < 2</blink><color=nope>")]
    public void KnownTagsAreReadAndUnknownOnesPrinted(string text, string shown)
    {
        Spawn(Kit.Label(text));
        Assert.Equal([shown], Driver.VisibleTexts());
    }

    [Fact]
    public void ALabelShrinksToFitAndARowFitsItsActiveChildrenAtOnce()
    {
        var label = Kit.Label("A rather long caption for so small a box", 60).Sized(300, 100).Require<Label>();
        var row = Kit.Row(10, label.Owner, Kit.Group("Hidden").Hidden(), Kit.Group("Last"))
            .Set<StackLayout>(stack => stack.FitsWidth = true);
        Layout.Rebuild(row);

        Assert.InRange(label.ShownFontSize, 20, 45);
        // The hidden child costs neither width nor spacing: 300 + 10 + 100 = 410. The last child's
        // centre is 360 from the left edge, which is 360 - 205 = 155 from the middle.
        Assert.Equal((410, 155), (row.Width, row.Find("Last")!.LocalPosition.X));
    }

    [Theory]
    [InlineData("H\u0378H", "H H", true)]
    [InlineData("中文", "HHH", false)]
    public void TextBorrowsLettersFromTheSystemAndALetterNoFontHasIsToldOnceWhileTheRestIsDrawn(
        string text, string alike, bool hasMissing)
    {
        int InkOf(string shown)
        {
            var label = Spawn(Kit.Label(shown, 120));
            using var frame = Driver.Render();
            label.Destroy();
            // Destroy takes effect at the end of a frame, so without this step the label would
            // still be in the next picture.
            Driver.Step();
            return frame.Pixels.Count(pixel => pixel.Red > 128);
        }

        var (ink, again, expected) = (InkOf(text), InkOf(text), InkOf(alike));

        Assert.InRange(ink, expected * 0.7, expected * 2);
        Assert.Equal(ink, again);
        // The text was drawn twice, so a count of 1 shows that the second drawing did not repeat
        // the message.
        Assert.Equal(hasMissing ? 1 : 0, Driver.Logged.Count(entry => entry.Message.StartsWith("No font on this system")));
    }

    private SceneObject SpawnButton(string name) =>
        Spawn(Kit.PlainButton(Theme.Confirm, name).Named(name)).Set<Button>(button => button.Clicked += () => Note(name));

    private ScrollView SpawnList()
    {
        var view = Spawn(Kit.Panel().Sized(600, 500).Add(Kit.Scroll(Kit.List(spacing: 10)))).GetComponentInChildren<ScrollView>()!;
        view.Content.Add(Enumerable.Range(1, 12).Select(row => SpawnButton($"Row {row}")));
        // Lets a frame pass with the rows in place before a test drags or measures the list.
        Driver.Step();
        return view;
    }
}
