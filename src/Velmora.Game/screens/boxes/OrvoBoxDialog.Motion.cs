/*
 * Builds the clip tables for the dialog, box and card animators; the template code passes each one
 * to the object it moves. The opening states start most clips by trigger, and they read how far a
 * clip has run to decide when to go on. A clip's length therefore also sets the pace of the
 * opening, not just its look. Each clip finds its targets by object name, so renaming an object in
 * the template means changing the path here too.
 */
namespace Velmora.View.Dialogs;

// The three animators. The opening states wait for clips to end, so those clips hold their last pose and never move on.
public sealed partial class OrvoBoxDialog
{
    /// <summary>
    /// "enter" has no trigger: EnterState just waits for its end before it accepts a tap.
    /// CardRevealState measures "open" and starts the count once 0.75 of its 0.45 s has passed, at
    /// about 0.34 s.
    /// </summary>
    private static AnimatorState[] DialogStates()
    {
        const string holder = "Content/Holder", heading = "Content/Detail/Heading", owned = "Content/Detail/Owned",
            halo = "Content/Halo";
        // The card is out of view and hidden at 0.25 s, and the step back to its place comes at
        // 0.26 s, so the jump home is not seen. The clip ends at that same 0.26 s, so
        // CardLeaveState cannot hand over before the holder is back.
        const float gone = 0.25f, rested = 0.26f;
        return
        [
            new AnimatorState("enter", 0.75f)
                .Fade("Backdrop", (0, 0), (0.2f, 1)).Fade("Content/Sky", (0, 0), (0.4f, 1))
                .MoveY("Content/Drop", (0, 1500), (0.7f, 0, Easing.OutBounce))
                .Show("Content/Hint", from: 0.7f),
            new AnimatorState("open", 0.45f).On("open")
                .Scale(halo, (0, 0.3f), (0.35f, 1, Easing.OutCubic))
                .Scale(holder, (0, 1), (0.1f, 1.1f, Easing.OutQuad), (0.35f, 1, Easing.OutBack))
                .Scale(heading, (0, 0), (0.3f, 1, Easing.OutBack))
                .Scale(owned, (0.08f, 0), (0.38f, 1, Easing.OutBack)),

            // The next card comes out under this clip's last pose, so all goes back to rest once it has been hidden.
            new AnimatorState("leave", rested).On("leave")
                .MoveX(holder, (0, 0), (gone, 950, Easing.InBack), (rested, 0, Easing.Step))
                .Rotate(holder, (0, 0), (gone, -28, Easing.InQuad), (rested, 0, Easing.Step))
                .Scale(halo, 1, 0).Scale(heading, 1, 0).Scale(owned, 1, 0)
                .Event<OrvoBoxDialog>(gone, dialog => dialog.HideCardDetail()),
            new AnimatorState("still").InLayer(1),
            new AnimatorState("scale", 0.12f).InLayer(1).On("scale").Scale(owned + "/Level/ProgressBar/Label", 1.25f, 1),
        ];
    }

    /// <summary>
    /// "closed" loops until the first tap. "click" plays once for each card and keeps the lid
    /// hidden and the inside showing, as it only comes after "first_open" has thrown the lid off.
    /// </summary>
    private static AnimatorState[] BoxStates()
    {
        const string lift = "Lift", body = "Lift/Body", cover = "Lift/Body/Cover", inside = "Lift/Body/Inside", light = "Lift/Light";
        // The lid leaves at pop, 0.5 s, while the box still hangs at its closed height and scale;
        // it sinks from 0.7 s to end. Confetti, blast and inside start at the same pop, so they
        // must move together with the lid.
        const float closedScale = 1.25f, pop = 0.5f, end = 1.05f;
        return
        [
            new AnimatorState("closed", 1.6f).Looping()
                .MoveY(lift, ClosedLift).Scale(lift, closedScale).Scale(light, 0.95f, 1.05f, 0.95f)
                .Rotate(body, (0.9f, 0), (1, 4), (1.1f, -4), (1.2f, 3), (1.3f, -2), (1.4f, 0))
                .MoveY(cover, (0.9f, 0), (1, 14), (1.1f, 0), (1.2f, 9), (1.3f, 0)),
            new AnimatorState("first_open", end).On("first_open")
                .MoveY(lift, (0.7f, ClosedLift), (end, 0, Easing.InOutSine))
                .Scale(lift, (0.7f, closedScale), (end, 1, Easing.InOutSine))
                .Rotate(body, (0, 0), (0.07f, 5), (0.14f, -6), (0.21f, 7), (0.28f, -8), (0.35f, 8), (0.42f, 0))
                .ScaleX(body, (0, 1), (0.45f, 1.18f), (0.56f, 0.88f), (0.8f, 1, Easing.OutBack))
                .ScaleY(body, (0, 1), (0.45f, 0.78f), (0.56f, 1.2f), (0.8f, 1, Easing.OutBack))
                .MoveY(cover, (pop, 0), (end, 1150, Easing.Linear)).MoveX(cover, (pop, 0), (end, -330))
                .Rotate(cover, (pop, 0), (end, 110))
                .Show(inside, from: pop).Scale(inside, (pop, 0.2f), (0.8f, 1, Easing.OutBack))
                .Scale(light, (0, 1), (0.45f, 0.6f), (0.62f, 1.6f), (end, 0.7f, Easing.InOutSine))
                .Show("Confetti", from: pop).Show("Lift/Blast", from: pop)
                .Scale("Lift/Blast/Ring", (pop, 0.5f), (end, 4, Easing.OutCubic)).Fade("Lift/Blast/Ring", (pop, 1), (0.85f, 0))
                .Fade("Lift/Blast/Flash", (pop, 1), (0.8f, 0)),
            new AnimatorState("click", 0.34f).On("click")
                .Hide(cover).Show(inside).Show("Confetti").Scale(light, 0.7f, 0.6f, 1, 0.7f)
                .ScaleX(body, 1, 1.14f, 0.92f, 1).ScaleY(body, 1, 0.8f, 1.16f, 1),
        ];
    }

    /// <summary>
    /// "open" moves on to "idle" by itself, which is why BoxOpenState takes the name "idle" as well
    /// as a finished clip for the end of the jump.
    /// </summary>
    private static AnimatorState[] CardStates()
    {
        // Back and face change places at edgeOn, when the flip stands at 90 degrees and the card
        // shows no width. The jump starts at -850 + 260 - 300 = -890 from the holder, which puts
        // the card at -590, 260 above the box's ground line.
        const float up = 0.3f, edgeOn = 0.4f, end = 0.52f;
        return
        [
            new AnimatorState("idle", 2.6f).Looping().MoveY("Turn", 0, 12, 0).Rotate("Turn", 0, 1.2f, 0),
            new AnimatorState("open", end).On("open").Then("idle")
                .MoveY("Turn", (0, FloorY + 260 - CardY), (up, 40, Easing.OutCubic), (end, 0, Easing.InOutSine))
                .Scale("Turn", (0, 0.3f), (up, 1, Easing.OutQuad)).Rotate("Turn", (0, -22), (up, 0))
                .Flip("Turn", (up - 0.05f, 180), (edgeOn, 90, Easing.InSine), (end, 0, Easing.OutSine))
                .Show("Turn/Back", until: edgeOn).Show("Turn/Face", from: edgeOn)
                .Show("Turn/Flash", from: edgeOn).Fade("Turn/Flash", (edgeOn, 1), (end, 0.2f)),
        ];
    }
}
