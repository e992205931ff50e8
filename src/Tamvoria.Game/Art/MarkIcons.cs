namespace Tamvoria.Game.Art;

/// <summary>Simple marks: close, check, cross, arrows, play and info.</summary>
internal static class MarkIcons
{
    public static void Close(IconPen pen)
    {
        pen.Stroke(0.15f, new(-0.3f, -0.3f), new(0.3f, 0.3f));
        pen.Stroke(0.15f, new(-0.3f, 0.3f), new(0.3f, -0.3f));
    }

    /// <summary>The wrong-answer mark: an X heavier than the close button's.</summary>
    public static void Cross(IconPen pen)
    {
        pen.Stroke(0.2f, new(-0.28f, -0.28f), new(0.28f, 0.28f));
        pen.Stroke(0.2f, new(-0.28f, 0.28f), new(0.28f, -0.28f));
    }

    public static void Check(IconPen pen) =>
        pen.Stroke(0.18f, new(-0.32f, 0.02f), new(-0.1f, -0.24f), new(0.34f, 0.26f));

    public static void Back(IconPen pen)
    {
        pen.Stroke(0.15f, new(-0.32f, 0f), new(0.34f, 0f));
        pen.Stroke(0.15f, new(-0.06f, 0.27f), new(-0.32f, 0f), new(-0.06f, -0.27f));
    }

    public static void Next(IconPen pen) =>
        pen.Stroke(0.17f, new(-0.1f, 0.3f), new(0.18f, 0f), new(-0.1f, -0.3f));

    public static void Previous(IconPen pen) =>
        pen.Stroke(0.17f, new(0.1f, 0.3f), new(-0.18f, 0f), new(0.1f, -0.3f));

    /// <summary>A triangle set a little right of centre, where it looks centred.</summary>
    public static void Play(IconPen pen) =>
        pen.Fill(new(-0.22f, -0.36f), new(0.38f, 0f), new(-0.22f, 0.36f));

    public static void Info(IconPen pen)
    {
        pen.Disc(0f, 0.27f, 0.085f);
        pen.Box(0f, -0.1f, 0.15f, 0.42f, 0.05f);
        pen.Box(-0.04f, 0.07f, 0.12f, 0.08f, 0.02f);
        pen.Box(0f, -0.31f, 0.3f, 0.08f, 0.03f);
    }
}
