namespace nl.Orvek.Vantrel.Core;

/// <summary>Which log categories are printed: a colour and a switch for each, in the order of the categories.</summary>
public sealed class ConsoleData(IReadOnlyList<Color> colors, IReadOnlyList<bool> active)
{
    private const string FileName = "ConsoleColors.json";

    private static readonly PerRun<ConsoleData?> Loaded =
        new(() => Assets.Exists(FileName) ? Assets.ReadJson<ConsoleData>(FileName) : null);

    public IReadOnlyList<Color> Colors { get; private set; } = colors;
    public IReadOnlyList<bool> Active { get; } = active;

    public static ConsoleData? Get() => Loaded.Value;

    public IReadOnlyList<Color> GetColors() => Colors;

    public void SetColors(IReadOnlyList<Color> colors) => Colors = colors;

    /// <summary>A category that is newer than the list of switches is printed.</summary>
    public bool Shows(DebugExtended.TYPE type) => (int)type >= Active.Count || ((int)type <= Colors.Count && Active[(int)type]);
}
