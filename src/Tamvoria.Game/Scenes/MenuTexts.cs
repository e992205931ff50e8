namespace Tamvoria.Game.Scenes;

/// <summary>The words of the splash screen and the menus, in Indonesian and in English.</summary>
internal static class MenuTexts
{
    public const string GameTitle = "Tamvoria";

    public static readonly (string Id, string En) SplashTagline = ("Tebak-tebakan seru untuk semua", "Riddles for everyone");
    public static readonly (string Id, string En) MenuTagline = ("Empat puluh level tebak-tebakan", "Forty levels of riddles");
    public static readonly (string Id, string En) Play = ("Mulai", "Play");
    public static readonly (string Id, string En) Sound = ("Suara", "Sound");
    public static readonly (string Id, string En) About = ("Tentang", "About");
    public static readonly (string Id, string En) Scores = ("Skor", "Scores");
    public static readonly (string Id, string En) Exit = ("Keluar", "Exit");

    public static readonly (string Id, string En) ChooseLevel = ("Pilih Level", "Choose a Level");
    public static readonly (string Id, string En) ChooseSubject = ("Pilih Pelajaran", "Choose a Subject");

    public static readonly (string Id, string En) AboutTitle = ("Tentang Tamvoria", "About Tamvoria");
    public static readonly (string Id, string En) AboutText = (
        "Empat puluh level tebak-tebakan, sepuluh soal tiap level. Suka? Ikuti kami, coba game lain, kirim masukan, atau beri nilai.",
        "Forty levels of riddles, ten questions each. Enjoying it? Follow us, try more games, send feedback or rate the game.");

    public static readonly (string Id, string En) Follow = ("Ikuti", "Follow");
    public static readonly (string Id, string En) MoreGames = ("Game lain", "More games");
    public static readonly (string Id, string En) Feedback = ("Masukan", "Feedback");
    public static readonly (string Id, string En) Rate = ("Beri nilai", "Rate");

    public static readonly (string Id, string En) ShareTitle = ("Sudah mau pergi?", "Leaving already?");
    public static readonly (string Id, string En) ShareText = ("Bagikan Tamvoria ke teman-temanmu dulu?", "Share Tamvoria with your friends first?");
    public static readonly (string Id, string En) ShareYes = ("Bagikan", "Share");
    public static readonly (string Id, string En) ShareNo = ("Keluar", "Quit");

    public static readonly (string Id, string En) SettingTitle = ("Pengaturan Suara", "Sound Settings");
    public static readonly (string Id, string En) Music = ("Musik", "Music");
    public static readonly (string Id, string En) Effects = ("Efek suara", "Effects");
    public static readonly (string Id, string En) SettingHint = ("Geser untuk mengatur volume", "Slide to set the volume");

    public static readonly (string Id, string En)[] Tips =
    [
        ("Ketuk sebuah level untuk mulai bermain.", "Tap a level to start playing."),
        ("Jawab sepuluh soal sebelum waktunya habis.", "Answer ten questions before time runs out."),
        ("Setiap jawaban benar bernilai 10 poin.", "Every right answer is worth 10 points."),
    ];

    public static readonly (string Id, string En) TipsTitle = ("Tips", "Tips");
    public static readonly (string Id, string En) TipsNote = ("Semua level sudah terbuka.", "Every level is open.");
}
