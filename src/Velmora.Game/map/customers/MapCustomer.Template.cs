/*
 * Assembles the customer figures from layered pictures and gives them their two animations.
 * Templates registers one entry per look, and Template puts the parts together, each placed by the
 * joint it turns on. Later siblings are drawn in front, so BackArm lies behind Body and FrontArm
 * over it. Walk finds the parts by the names that Part gives them, so a part must be renamed in
 * both places.
 */
namespace Velmora.View;

public sealed partial class MapCustomer
{
    private const float StrideSeconds = 0.6f;
    private const float AppearSeconds = 0.3f;

    private static readonly string[] Looks =
        ["Duck", "Hedgehog", "Turtle", "Elephant", "Giraffe", "Crocodile", "Hen", "Koala", "Hippo", "Deer"];

    // All parts of a figure are drawn on one canvas; points on it count from its top left corner.
    private static readonly Vector2 CanvasSize = new(110, 150);
    private static readonly Vector2 Feet = new(55, 144);
    private static readonly Vector2 Hip = new(56, 106);
    private static readonly Vector2 Shoulder = new(56, 88);
    private static readonly Vector2 Neck = new(54, 80);

    [TemplateFamily]
    private static IEnumerable<TemplateEntry> Templates() =>
        Looks.Select(look => new TemplateEntry("Prefabs/Customers/" + look, () => Template(look)));

    private static SceneObject Template(string look) => new SceneObject(look).With<MapCustomer>(customer =>
    [
        Kit.Group("Figure").With(customer.Figure = new CanvasGroup()).With<KeptPoses>()
            .With(new Animator { States = [Walk(), Appear()] }).Add(
            Part("", "Shadow", Feet),
            Part(look, "BackArm", Shoulder),
            Part(look, "BackLeg", Hip),
            Part(look, "FrontLeg", Hip),
            Part(look, "Body", Hip),
            Part(look, "Head", Neck),
            Part(look, "FrontArm", Shoulder)),
    ]);

    /// <summary>
    /// Turns a canvas point, whose y grows downwards, into a pivot and an offset from the feet,
    /// both with y growing upwards. Hip (56, 106) gives the pivot (0.51, 0.29) and the offset (1,
    /// 38), so a leg swings about the hip.
    /// </summary>
    private static SceneObject Part(string look, string part, Vector2 joint) => Kit.Picture($"Customers/{look}{part}").Named(part)
        .Pivoted(new Vector2(joint.X / CanvasSize.X, 1 - joint.Y / CanvasSize.Y))
        .At(joint.X - Feet.X, Feet.Y - joint.Y);

    /// <summary>
    /// The tracks end on the values they began with, so the loop has no jump. The body rises twice
    /// in a stride, once for each swing of the legs. Head and arms need the same bob because they
    /// are siblings of the body, not its children.
    /// </summary>
    private static AnimatorState Walk()
    {
        Keyframe[] bob = [0, 4, 0, 4, 0];
        return new AnimatorState("Walk", StrideSeconds).Looping().InSteps((int)MathF.Round(StrideSeconds * IdleMotion.PosesPerSecond))
            .Rotate("FrontLeg", -24, 24, -24).Rotate("BackLeg", 24, -24, 24)
            .Rotate("FrontArm", 25, -25, 25).Rotate("BackArm", -25, 25, -25)
            .Rotate("Head", -4, 4, -4)
            .MoveY("Body", bob).MoveY("Head", bob).MoveY("FrontArm", bob).MoveY("BackArm", bob);
    }

    /// <summary>
    /// Touches the scale alone, while Walk sets rotation and height, so the two don't overwrite
    /// each other.
    /// </summary>
    private static AnimatorState Appear() =>
        new AnimatorState("Appear", AppearSeconds).InLayer(1).InSteps((int)MathF.Round(AppearSeconds * IdleMotion.PosesPerSecond))
            .Scale("", (0, 0.3f), (AppearSeconds, 1, Easing.OutBack));
}
