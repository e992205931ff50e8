using Tamvoria.Engine.Objects;
using Tamvoria.Game.Menus;

namespace Tamvoria.Game.Quiz;

/// <summary>The texts of the give-up and leave panels, chosen in the interface language at start.</summary>
public sealed class DialogDictionary : Behaviour
{
    public static string passDialogIndo = "Apakah anda ingin pass permainan?";
    public static string passDialogEng = "Do you want to pass the game?";
    public static string exitDialogIndo = "Apakah anda ingin keluar dari permainan?";
    public static string exitDialogEng = "Do you want to exit the game?";
    public static string? passDialog;
    public static string? exitDialog;

    public static string restartDialog(string details) => LanguageSetting.language switch
    {
        "Indonesia" => details + " Ingin memulai game lagi? ",
        "English" => details + " Do you want to play again? ",
        _ => string.Empty,
    };

    public static string restartDialogWithCash(string details, string cash) => LanguageSetting.language switch
    {
        "Indonesia" => details + " Cash anda " + cash + ".\n Ingin memulai game lagi? ",
        "English" => details + " Your cash is " + cash + ".\n Do you want to play again? ",
        _ => string.Empty,
    };

    protected override void Start()
    {
        bool indonesian = LanguageSetting.language == "Indonesia";
        passDialog = indonesian ? passDialogIndo : passDialogEng;
        exitDialog = indonesian ? exitDialogIndo : exitDialogEng;
    }
}
