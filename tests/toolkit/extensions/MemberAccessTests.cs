/*
 * Checks that methods and settings can be reached through their names as text, whatever their
 * visibility in code. Each value written by name is read back through a public property or by name
 * again, so renaming a member without keeping the old name known shows up here.
 */
using nl.Orvek.UI.Stack;
using nl.Orvek.Utils.Behaviours;
using nl.Orvek.Utils.Extensions;
using nl.Orvek.Utils.Tools;

namespace nl.Orvek.Toolkit.Tests;

public sealed class MemberAccessTests
{
    [Fact]
    public void Members_are_reached_by_name()
    {
        using var rig = new Rig();
        var (notepad, keeper) = (new Notepad { Notes = "Mind the gap" }, new KeepLossyScaleBehaviour());

        // The call passes an argument, and Cut must still run: it moves the notes to the clipboard
        // and leaves them empty.
        notepad.CallPrivateMethod(nameof(Notepad.Cut), "ignored");
        keeper.SetSerializedField("scale", Vector3.One);

        Assert.Equal(("", "Mind the gap"), (notepad.Notes, rig.Machine.ClipboardText));
        Assert.Equal(Vector3.One, keeper.GetSerializedField<Vector3>("scale"));
        Assert.Throws<InvalidOperationException>(() => keeper.GetSerializedField<int>("size"));
    }

    [Fact]
    public void A_setting_answers_to_its_name_and_to_its_former_one()
    {
        var (element, turner) = (new StackElement(), new RotateBehaviour(Vector3.UnitZ));

        // Two of these names differ from the properties that show the result: m_name is read back
        // as AnalyticsID and m_exitIfEscapePressed as PopOnEscape.
        element.SetSerializedField("m_name", "Tower");
        element.SetSerializedField("m_exitIfEscapePressed", true);
        element.SetSerializedField("toggleUIInput", false);

        Assert.Equal(("Tower", true, false), (element.AnalyticsID, element.PopOnEscape, element.ToggleUIInput));
        Assert.Equal(Vector3.UnitZ, turner.GetSerializedField<Vector3>("rotationSpeed"));
    }
}
