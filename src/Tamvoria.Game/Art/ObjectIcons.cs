namespace Tamvoria.Game.Art;

/// <summary>Icons of things: gear, share, power, speaker, note, trophy, lock and the give-up flag.</summary>
internal static class ObjectIcons
{
    private const int GearTeeth = 8;

    /// <summary>Where a gear tooth starts and ends, from the centre, and its half-widths there.</summary>
    private const float ToothBase = 0.26f;
    private const float ToothTip = 0.42f;
    private const float ToothBaseHalf = 0.085f;
    private const float ToothTipHalf = 0.06f;

    public static void Settings(IconPen pen)
    {
        pen.Arc(0f, 0f, 0.22f, 0.15f, 0f, 360f);
        for (int i = 0; i < GearTeeth; i++)
        {
            float a = i * 2f * MathF.PI / GearTeeth;
            float c = MathF.Cos(a);
            float s = MathF.Sin(a);
            pen.Fill(
                new((c * ToothBase) + (s * ToothBaseHalf), (s * ToothBase) - (c * ToothBaseHalf)),
                new((c * ToothTip) + (s * ToothTipHalf), (s * ToothTip) - (c * ToothTipHalf)),
                new((c * ToothTip) - (s * ToothTipHalf), (s * ToothTip) + (c * ToothTipHalf)),
                new((c * ToothBase) - (s * ToothBaseHalf), (s * ToothBase) + (c * ToothBaseHalf)));
        }
    }

    public static void Share(IconPen pen)
    {
        pen.Stroke(0.07f, new(0.22f, 0.26f), new(-0.22f, 0f), new(0.22f, -0.26f));
        pen.Disc(0.22f, 0.26f, 0.12f);
        pen.Disc(-0.22f, 0f, 0.12f);
        pen.Disc(0.22f, -0.26f, 0.12f);
    }

    public static void Power(IconPen pen)
    {
        pen.Arc(0f, -0.04f, 0.3f, 0.12f, 125f, 415f, roundEnds: true);
        pen.Stroke(0.12f, new(0f, 0.02f), new(0f, 0.36f));
    }

    public static void Speaker(IconPen pen)
    {
        pen.Box(-0.28f, 0f, 0.16f, 0.26f, 0.03f);
        pen.Fill(new(-0.22f, -0.13f), new(0.02f, -0.34f), new(0.02f, 0.34f), new(-0.22f, 0.13f));
        pen.Arc(0.04f, 0f, 0.16f, 0.07f, -45f, 45f, roundEnds: true);
        pen.Arc(0.04f, 0f, 0.3f, 0.07f, -50f, 50f, roundEnds: true);
    }

    /// <summary>Two beamed quavers.</summary>
    public static void Music(IconPen pen)
    {
        pen.Disc(-0.2f, -0.24f, 0.12f);
        pen.Disc(0.2f, -0.16f, 0.12f);
        pen.Box(-0.115f, 0.03f, 0.07f, 0.54f);
        pen.Box(0.285f, 0.11f, 0.07f, 0.54f);
        pen.Fill(new(-0.15f, 0.22f), new(0.32f, 0.3f), new(0.32f, 0.42f), new(-0.15f, 0.34f));
    }

    public static void Trophy(IconPen pen)
    {
        pen.Fill(
            new(-0.27f, 0.38f), new(-0.25f, 0.12f), new(-0.15f, -0.03f), new(0f, -0.08f),
            new(0.15f, -0.03f), new(0.25f, 0.12f), new(0.27f, 0.38f));
        pen.Arc(-0.25f, 0.22f, 0.11f, 0.06f, 90f, 270f);
        pen.Arc(0.25f, 0.22f, 0.11f, 0.06f, -90f, 90f);
        pen.Box(0f, -0.15f, 0.1f, 0.16f);
        pen.Box(0f, -0.26f, 0.26f, 0.07f, 0.02f);
        pen.Box(0f, -0.35f, 0.4f, 0.1f, 0.03f);
    }

    public static void Lock(IconPen pen)
    {
        pen.Arc(0f, 0.08f, 0.17f, 0.09f, 0f, 180f);
        pen.Box(-0.17f, 0.01f, 0.09f, 0.14f);
        pen.Box(0.17f, 0.01f, 0.09f, 0.14f);
        pen.Box(0f, -0.17f, 0.54f, 0.42f, 0.08f);
        pen.Disc(0f, -0.13f, 0.065f, pen.Paper);
        pen.Box(0f, -0.21f, 0.05f, 0.13f, 0.02f, pen.Paper);
    }

    /// <summary>A pennant on a pole, the give-up sign.</summary>
    public static void Flag(IconPen pen)
    {
        pen.Box(-0.26f, -0.02f, 0.07f, 0.8f, 0.03f);
        pen.Disc(-0.26f, 0.39f, 0.055f);
        pen.Fill(new(-0.225f, 0.0f), new(0.36f, 0.08f), new(0.36f, 0.33f), new(-0.225f, 0.37f));
    }
}
