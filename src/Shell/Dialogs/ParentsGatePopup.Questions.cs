using Engine.UI;

namespace VudaZiduz;

public sealed partial class ParentsGatePopup
{
    public ParentsGateType inputType = ParentsGateType.Multiplication;
    public string answerColor = "#0099ff";
    public string multiplaySymbol = "*";
    public string addSymbol = "+";
    public string space = " ";

    /// <summary>Buttons with a label, each offering a whole answer. Without any, the answer is entered digit by digit.</summary>
    public Button[] answers = [];

    /// <summary>The click handler that each answer button has for the present question.</summary>
    readonly Dictionary<Button, Action> offers = [];

    /// <summary>The question's text, in which {0} stands for the entry.</summary>
    string expression = "";
    int answer;

    /// <summary>The range of the wrong answers, both ends included.</summary>
    int minValue;
    int maxValue;

    void DrawQuestion()
    {
        var entry = $"<color={answerColor}>{{0}}</color>";
        switch (inputType)
        {
            case ParentsGateType.Numeric:
                var (hundreds, tens, ones) = (Dice.Range(1, 10), Dice.Range(0, 10), Dice.Range(0, 10));
                text1?.Text = string.Join("," + space, hundreds, tens, ones);
                expression = "{0}";
                (answer, minValue, maxValue) = (100 * hundreds + 10 * tens + ones, 100, 999);
                break;
            case ParentsGateType.Multiplication:
                var (a, b) = (Dice.Range(2, 6), Dice.Range(2, 6));
                expression = string.Join(space, a, multiplaySymbol, b, "=", entry);
                (answer, minValue, maxValue) = (a * b, 4, 80);
                break;
            case ParentsGateType.Addition:
                var added = Dice.Range(1, 10);
                expression = string.Join(space, 10, addSymbol, added, "=", space + entry);
                (answer, minValue, maxValue) = (10 + added, 11, 25);
                break;
        }
    }

    /// <summary>No number is offered twice, so buttons beyond the range's count of numbers are hidden.</summary>
    void DealAnswers()
    {
        if (answers is [])
            return;

        var count = Math.Min(answers.Length, maxValue - minValue + 1);
        var rightPlace = Dice.Range(0, count);
        var dealt = new HashSet<int>();
        foreach (var (place, button) in answers.Index())
        {
            button.Object.SetActive(place < count);
            if (place >= count)
                continue;

            var value = place == rightPlace ? answer : Dice.Range(minValue, maxValue + 1);
            while (!dealt.Add(value))
                value = Dice.Range(minValue, maxValue + 1);
            Offer(button, value);
        }
    }

    void Offer(Button button, int value)
    {
        button.Object.GetBelow<Label>(includeInactive: true)?.Text = $"{value}";
        button.Clicked -= offers.GetValueOrDefault(button);
        button.Clicked += offers[button] = () => PressedNumber(value);
    }
}
