using System.Globalization;
using System.Numerics;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Rendering;
using Tamvoria.Engine.Scenes;
using Tamvoria.Game.Art;
using Tamvoria.Game.LetterBoards;
using Tamvoria.Game.Menus;

namespace Tamvoria.Game.Scenes;

/// <summary>
/// An on-screen keypad of the Arabic-Indic digits. Each key is named "key_" and its digit, and its
/// <see cref="keyboard"/> component draws the digit as the key's caption.
/// </summary>
public static class KeyCaptionScene
{
    public const string Name = "key captions";

    public const string KeyPrefix = "key_";

    public static readonly Vector2 KeySize = new(1.45f, 1.45f);

    /// <summary>
    /// Where a caption's ink sits from its top-left corner: a digit of the Arabic-Indic set, bold at
    /// 40 canvas units, is about 0.26 units wide and 0.27 high and starts 0.12 below its line's top.
    /// The key caps are drawn around that point, so the digits stand in their middle.
    /// </summary>
    public static readonly Vector2 CaptionMiddle = new(0.13f, -0.26f);

    private const float KeyPitchX = 1.75f;
    private const float KeyPitchY = 1.65f;
    private const float TopRowY = 2.2f;

    // A telephone's keypad: 1 2 3, 4 5 6, 7 8 9, and 0 alone in the middle of the last row.
    private static readonly (int Digit, int Row, int Column)[] s_layout =
    [
        (1, 0, 0), (2, 0, 1), (3, 0, 2),
        (4, 1, 0), (5, 1, 1), (6, 1, 2),
        (7, 2, 0), (8, 2, 1), (9, 2, 2),
        (0, 3, 1),
    ];

    public static SceneDefinition Definition(int buildIndex) => new(Name, buildIndex, Build);

    /// <summary>The Arabic-Indic digit for a value from 0 to 9.</summary>
    public static string ArabicDigit(int digit) => ((char)('\u0660' + digit)).ToString();

    public static string KeyName(int digit) => KeyPrefix + ArabicDigit(digit);

    private static void Build(Scene scene)
    {
        bool indonesian = LanguageSetting.language == "Indonesia";
        Camera camera = SceneKit.AddCamera(scene, Palette.BackgroundBottom);
        SceneKit.Sprite(scene, Backdrops.Name, Backdrops.Menu(), Vector2.Zero, -10);
        SceneKit.Sprite(scene, "title", LetterBoardSprites.Text("title", indonesian ? "Angka Arab" : "Arabic Numerals", TypeScale.WorldTitle, Palette.TextDark, bold: true), new Vector2(0f, 4.2f), 1);
        SceneKit.Sprite(scene, "hint", LetterBoardSprites.Text("hint", indonesian ? "Angka 0 sampai 9 dalam tulisan Arab" : "The digits 0 to 9 as Arabic writes them", TypeScale.WorldBody, Palette.TextDark), new Vector2(0f, -4.4f), 1);
        SceneKit.Sprite(scene, "keypad", Sprites.Card("keypad", 6.4f, 7.1f), new Vector2(0f, -0.28f), 0);

        foreach ((int digit, int row, int column) in s_layout)
        {
            var faceCentre = new Vector2((column - 1) * KeyPitchX, TopRowY - (row * KeyPitchY));
            string name = KeyName(digit);
            Sprite cap = LetterBoardSprites.KeyCap(name, KeySize, CaptionMiddle, digit.ToString(CultureInfo.InvariantCulture));
            SceneObject key = SceneKit.Sprite(scene, name, cap, faceCentre - CaptionMiddle, 2);
            key.AddComponent(new keyboard { camera = camera });
        }
    }
}
