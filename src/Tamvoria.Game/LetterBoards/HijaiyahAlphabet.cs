namespace Tamvoria.Game.LetterBoards;

/// <summary>The thirty letters of the board in the order children learn them.</summary>
public static class HijaiyahAlphabet
{
    /// <summary>
    /// Each letter in its isolated form. Lam alif is the one ligature: it is given as its
    /// presentation form, because the text is drawn character by character without joining.
    /// </summary>
    public static IReadOnlyList<HijaiyahLetter> Letters { get; } =
    [
        new("1_alif", "\u0627"), new("2_ba", "\u0628"), new("3_ta", "\u062A"), new("4_tsa", "\u062B"),
        new("5_ja", "\u062C"), new("6_kha", "\u062D"), new("7_kho", "\u062E"), new("8_dal", "\u062F"),
        new("9_dzal", "\u0630"), new("10_ro", "\u0631"), new("11_za", "\u0632"), new("12_sin", "\u0633"),
        new("13_syin", "\u0634"), new("14_sho", "\u0635"), new("15_dlo", "\u0636"), new("16_tho", "\u0637"),
        new("17_dzo", "\u0638"), new("18_ain", "\u0639"), new("19_ghoin", "\u063A"), new("20_fa", "\u0641"),
        new("21_qof", "\u0642"), new("22_kaf", "\u0643"), new("23_lam", "\u0644"), new("24_mim", "\u0645"),
        new("25_nun", "\u0646"), new("26_wau", "\u0648"), new("27_ha", "\u0647"), new("28_lamalif", "\uFEFB"),
        new("29_hamzah", "\u0621"), new("30_ya", "\u064A"),
    ];
}
