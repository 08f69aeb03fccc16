using System.Globalization;
using System.Text.RegularExpressions;
using nl.Orvek.UI.Display;

namespace nl.Orvek.UI.Input;

/// <summary>Shows a slider's value in the text field on its node, and moves the slider to what is typed there.</summary>
public sealed partial class SliderInputField(Slider sldr_Target, int decimals = 0) : SliderText(sldr_Target, decimals)
{
    /// <summary>Digits, points, and a minus sign directly before the first of them.</summary>
    [GeneratedRegex(@"(?<=^[^\d.]*)-(?=[\d.])|[\d.]")]
    private static partial Regex NumberPart { get; }

    private TextField Field => Node.Get<TextField>();

    protected override void OnCreate()
    {
        Field.IsMasked = false;
        base.OnCreate();
        ListenForLife(Field.EditEnded, Parse);
    }

    protected override void SetText() => Field.Text = Text;

    private void Parse(string typed)
    {
        var digits = string.Concat(NumberPart.Matches(typed));
        var isNumber = float.TryParse(digits, CultureInfo.InvariantCulture, out var number);
        if (isNumber && Factor != 0)
            SliderValue = number / Factor;
        SetText();
        if (!isNumber)
            throw new ArgumentException($"SliderText: Error while parsing InputField, not a number. Input: {digits}");
    }
}
