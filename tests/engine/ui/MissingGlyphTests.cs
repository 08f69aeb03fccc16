/*
 * Photographs a label holding U+FFFD, then gives the same label each character and requires a
 * picture with identical PNG bytes.
 */
namespace nl.Orvek.Engine.Tests;

public sealed class MissingGlyphTests : EngineTest
{
    [Theory, InlineData("李"), InlineData("😀")]
    public void A_character_that_the_typeface_lacks_shows_as_the_replacement_character(string text)
    {
        var label = SpawnCanvas().Add(new Node("Name")).Attach(new Label("\uFFFD"));
        var replacement = Rig.Picture().ToPng();

        label.Text = text;

        Assert.Equal(replacement, Rig.Picture().ToPng());
    }
}
