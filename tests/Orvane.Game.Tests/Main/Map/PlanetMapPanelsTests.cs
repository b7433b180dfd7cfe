/*
 * Checks what the planet map shows around the selected place: the strip of five names, the sliding
 * left column and the place card. A test builds its own MapFixture, drives it with BrowseTo, a
 * flag or a message, and reads the resulting texts or positions from the window or the scene. The
 * using declaration ends the fixture with the test, and the shared collection keeps these tests
 * from running beside others of the same collection.
 */
using System.Numerics;
using Orvane.SCENE_MAIN;

namespace Orvane.Game.Tests.Main.Map;

[Collection("engine")]
public sealed class PlanetMapPanelsTests
{
    /// <summary>
    /// Slot texts in list order. Index 2 holds the selected place, with two neighbours on either
    /// side.
    /// </summary>
    static string[] StripTexts(MapFixture map) =>
        [.. map.Window._movingTextList!._txts.Select(t => t.Text)];

    [Fact]
    public void The_name_strip_centres_the_selected_place_and_follows_each_step()
    {
        using var map = new MapFixture();
        Assert.Equal(["Mercury", "Venus", "Earth", "Mars", "Jupiter"], StripTexts(map));

        map.BrowseTo(LOCATION.Place_Neptune);

        // Neptune is the last place, so the strip does not wrap round to Mercury: the two slots
        // after it stay blank. The moving list must also be back at zero once the steps are done.
        Assert.Equal(["Saturn", "Uranus", "Neptune", "", ""], StripTexts(map));
        Assert.Equal(Vector3.Zero, map.Window._movingTextList!._objMovingList.LocalPosition);
    }

    [Fact]
    public void A_language_change_rewrites_the_names()
    {
        using var map = new MapFixture();

        // Assigning the language and announcing it are two steps here; the test sends the
        // broadcast itself.
        Engine.Localization.Localization.CurrentLanguage = "Russian";
        Messenger.Broadcast(MessengerKey.ChangeTranslate);

        Assert.Equal("Земля", StripTexts(map)[2]);
    }

    /// <summary>
    /// With the flag off the offset is 0, so both range bounds equal the rest position and no
    /// movement is allowed. With it on the offset is negative, which keeps the larger shift as the
    /// lower bound.
    /// </summary>
    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, -RoadMapLeftPanel.SlideDistance)]
    public void The_left_column_slides_in_from_the_left_each_time_it_shows_once_its_panel_is_open(bool opened, float startOffset)
    {
        using var map = new MapFixture();
        var panel = map.Host.Find<RoadMapLeftPanel>();
        var rest = panel._initialPosition;
        map.SetFlag(ExtensionType.OpenedRoadMapLeftPanel, opened);

        // A frame runs while the panel is off, so switching it on again counts as a new showing.
        panel.Object.SetActive(false);
        map.Host.Frame();
        panel.Object.SetActive(true);
        map.Host.Frame();

        // one frame into the slide it is still near its start
        Assert.InRange(panel.Object.Rect!.AnchoredPosition.X, rest.X + startOffset, rest.X + startOffset * 0.6f);
        map.Host.Advance(RoadMapLeftPanel.SlideSeconds + 0.05);
        Assert.Equal(rest, panel.Object.Rect!.AnchoredPosition);
    }

    [Fact]
    public void The_place_card_reads_the_built_in_place_texts()
    {
        using var map = new MapFixture();

        map.BrowseTo(LOCATION.Place_Mercury);

        Assert.Equal(GameTexts.GetText(GameTexts.Dialog.PLACE_0_NAME), map.Host.Text("ContentPanel/WindowPlaces/WindowLocation/TxtLocationName"));
        Assert.Equal(GameTexts.GetText(GameTexts.Dialog.PLACE_0_ADDINFO), map.Host.Text("ContentPanel/WindowPlaces/WindowLocation/TxtAdditionalInfo"));
    }
}
