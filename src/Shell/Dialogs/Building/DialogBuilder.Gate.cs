/*
 * Builds the gate's sheet: an instruction, the question and a pad of ten digits with an erase key.
 * The keys do no more than call PressedNumber and Clear. The gate redraws and judges the entry
 * after each press, so the pad needs no key to confirm.
 */
using Engine.UI;

namespace VudaZiduz;

public static partial class DialogBuilder
{
    const int KEYS_IN_A_ROW = 3;

    static readonly Vector2 keySize = new(230, 156);
    static readonly Vector2 keyPitch = keySize + new Vector2(30);

    /// <summary>Asks for a product, which is entered on a pad like a telephone's.</summary>
    public static ParentsGatePopup ParentsGate(SingleStore shell)
    {
        var (gate, sheet) = Create<ParentsGatePopup>(shell, "Для родителей", isTall: true);
        (gate.multiplaySymbol, gate.answerColor) = ("×", "#DE5141");
        gate.digitsSound = ShellAssets.Sound("Pop");
        sheet.AddCloseButton(gate.Hide);
        sheet.Line("Instruction", height: 76).AddText("Чтобы продолжить, решите пример");

        // From a fixed left edge, or the question would jump with every digit.
        gate.text = sheet
            .Line("Question", height: 190)
            .Child("Text")
            .At(Anchor.Left, new(780, 190), new(190, 0))
            .AddLabel("", size: 136, Palette.Ink, TextAnchor.MiddleLeft, FontStyle.Bold);

        var pad = sheet.Line("Pad");
        foreach (var digit in Enumerable.Range(0, 10))
        {
            // Digits 1 to 9 fill places 0 to 8, and 0 goes to place 10, under the 8. Place 9 stays
            // empty, and the erase key takes place 11.
            var place = digit == 0 ? 10 : digit - 1;
            var key = AddKey(pad, $"Key {digit}", place, Palette.Gold, () => gate.PressedNumber(digit));
            key.Child("Digit").Stretch().AddLabel($"{digit}", size: 92, Palette.Ink, style: FontStyle.Bold);
        }

        var erase = AddKey(pad, "Erase", place: 11, Palette.Dusk, gate.Clear);
        erase.Child("Sign").At(Anchor.Center, new(120)).AddImage(Color.White, ShellAssets.Picture("Erase"));
        return gate;
    }

    /// <param name="place">Counted from 0, row by row.</param>
    static UIRect AddKey(UIRect pad, string name, int place, Color color, Action onClick)
    {
        // Place 10 gives row 3, column 1, so its offset is (0, -558) at a pitch of 260 by 186.
        // Subtracting 1 centres exactly three columns; it must change along with KEYS_IN_A_ROW.
        var (row, column) = Math.DivRem(place, KEYS_IN_A_ROW);
        var key = pad.Child(name).At(Anchor.Top, keySize, new Vector2(column - 1, -row) * keyPitch);
        var strip = key.AddStrip(color);
        key.AddButton(onClick).TargetGraphic = strip;
        return key;
    }
}
