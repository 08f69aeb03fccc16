using nl.Orvek.UI.Input;
using nl.Orvek.Utils.Functions;

namespace nl.Orvek.UI.Display;

/// <summary>Shows a slider's value, times a factor, in the label on its node.</summary>
public class SliderText(Slider sldr_Target, int decimals = 0) : Component
{
    private bool _isShowing;

    public float Factor { get; set => Change(ref field, value); } = 1;
    public string Prefix { get; set => Change(ref field, value); } = "";
    public string Suffix { get; set => Change(ref field, value); } = "";

    /// <summary>
    /// For a picker, the value that is picked and not its position. What is set becomes the nearest that can be.
    /// </summary>
    protected float SliderValue
    {
        get => sldr_Target is SliderArrayPicker picker ? picker.GetValue() : sldr_Target.Value;
        set
        {
            if (sldr_Target is SliderArrayPicker picker)
                picker.PickClosestTo(value);
            else
                sldr_Target.Value = value;
        }
    }

    protected string Text
    {
        get
        {
            // Adding 0 takes the sign off a negative zero.
            var number = OrvekMath.RoundToDecimals(SliderValue * Factor, decimals) + 0;
            return $"{Prefix}{(Prefix == "" ? "" : " ")}{number}{(Suffix == "" ? "" : " ")}{Suffix}";
        }
    }

    protected override void OnCreate()
    {
        SetText();
        _isShowing = true;
        ListenForLife(sldr_Target.ValueChanged, _ => SetText());
    }

    protected virtual void SetText()
    {
        var label = Node.Find<Label>()
            ?? throw new InvalidOperationException($"SliderText: This Object needs a Text-Component. {Node.Name}");
        label.Text = Text;
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (_isShowing)
            SetText();
    }
}
