/*
 * Drives the two toolkit galleries with a bare Rig instead of a game. ShowWidgets brings many
 * widgets into a used state for a single picture, while ShowStack takes four from one run and
 * depends on exact times to catch screens on the move.
 */
using nl.Orvek.UI.Display;
using nl.Orvek.UI.Input;
using nl.Orvek.Vantrel.Gallery;

namespace nl.Orvek.Vantrel.Playtest;

/// <summary>The toolkit's widgets in use, and its screen stack at rest and halfway through its transitions.</summary>
internal sealed class ToolkitTour : ITour
{
    public void Run(Album album)
    {
        ShowWidgets(album);
        ShowStack(album);
    }

    private static void ShowWidgets(Album album)
    {
        var gallery = new WidgetGallery();
        using var rig = new Rig(gallery.Scene);
        rig.Click("Medium").Click(gallery.Volume.Node).Click(gallery.WindBox);
        // Selects the whole text first, so that the 4 replaces what was in the box instead of
        // being added to it.
        rig.Hit(Key.A, KeyModifiers.Shortcut).Type("4").Hit(Key.Enter);
        rig.Find<ProgressBar>().UpdateProgress(53, "Boarding", animate: true);
        rig.Press(Eyes.CenterOf(rig.Find<HoldableButton>().Node)).Advance(1.2f).Release();
        // The pointer has to rest on the widget for its tip to show, so this move comes after all
        // the clicks.
        album.Save(rig.MoveTo(Eyes.CenterOf(rig.Find<Tooltip>().Node)).Advance(1.2f), "toolkit-widgets");
    }

    private static void ShowStack(Album album)
    {
        var gallery = new StackGallery();
        using var rig = new Rig(gallery.Scene);
        rig.Step();
        gallery.Tower.ActionPush();
        album.Save(rig.Advance(1), "toolkit-stack");
        // 0.45 seconds is short enough to catch the slide halfway; the turn below gets 0.5, and
        // one more second then brings it to rest.
        album.Save(rig.Click("Runways").Advance(0.45f), "toolkit-stack-sliding");
        album.Save(rig.Click("Close all").Advance(0.5f), "toolkit-stack-turning");
        album.Save(rig.Advance(1), "toolkit-stack-question");
    }
}
