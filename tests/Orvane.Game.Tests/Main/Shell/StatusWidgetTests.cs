/*
 * Tests small widgets on their own: a sliding name strip, a pulsing start button and a badge run
 * in a bare scene built by StartWidgets, while the reputation label and the flag-guarded object
 * need the services of the full main scene. The bare scene wires private-looking fields by hand,
 * so a field added to one of these widgets has to be set there as well. Several tests turn on
 * timing: what changes during the call, what changes after a frame, and what is read once at the
 * start and then left alone.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Testing;
using Orvane.Engine.UI;
using Orvane.SlidingText.Scripts;
using Orvane.UiKit;
using UI;
using Utils;

namespace Orvane.Game.Tests.Main.Shell;

[Collection("engine")]
public sealed class StatusWidgetTests
{
    const string Scene = "Widgets";
    static readonly Color Active = Color.White;
    static readonly Color Inactive = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>A scene holding one name strip with five slots and one start button.</summary>
    static TestHost StartWidgets() =>
        TestHost.Start(new EngineOptions
        {
            FirstScene = Scene,
            Scenes =
            [
                new DelegateScene(Scene, () =>
                {
                    var canvas = Ui.ScreenCanvas("Canvas", GameLayers.UI).Transform;
                    var list = Ui.Node(canvas, "List", Place.Centre(0, 0, 1000, 100));
                    var slots = new Label[MovingTextList.SlotCount];
                    // Slots stand 330 apart around the middle: slot 0 is at -660, slot 2 at 0 and
                    // slot 4 at 660.
                    for (var k = 0; k < slots.Length; k++)
                        slots[k] = Ui.Label(list.Transform, $"Slot{k}", "", 40, Inactive, Place.Centre(-660 + 330 * k, 0, 300, 100));
                    list.AddComponent<MovingTextList>(m =>
                    {
                        m._objMovingList = list.Transform;
                        m._txts = slots;
                        m._activeColor = Active;
                        m._unactiveColor = Inactive;
                    });
                    var start = Ui.Node(canvas, "Start", Place.Centre(0, -300, 300, 120));
                    var icon = Ui.Image(start.Transform, "Icon", null, Color.White, Place.Fill());
                    var text = Ui.Label(start.Transform, "Text", "", 40, Color.White, Place.Fill());
                    start.AddComponent<BtnStartController>(b => { b._icon = icon; b._txt = text; });
                    var badge = Ui.Node(canvas, "Badge", Place.Centre(0, 300, 50, 50));
                    Ui.Node(badge.Transform, "Dot", Place.Fill());
                    // The badge component gets its child Dot to switch, so the badge object itself
                    // is not what the tests look for.
                    badge.AddComponent<Notificator>(n => n._img = badge.Transform.Find("Dot")!.Object);
                }),
            ],
        });

    static MovingTextList Strip(TestHost host) => host.Find<MovingTextList>();

    static string[] Slots(TestHost host)
    {
        var texts = new string[MovingTextList.SlotCount];
        for (var k = 0; k < texts.Length; k++) texts[k] = host.Text($"Canvas/List/Slot{k}");
        return texts;
    }

    /// <summary>
    /// The spread builds a new list on each read, so a strip never shares its items with another
    /// test.
    /// </summary>
    static List<string> Places => [.. GameTerms.PlaceNames];

    [Fact]
    public void The_strip_shows_the_centre_item_in_the_middle_and_nothing_past_the_ends()
    {
        using var host = StartWidgets();
        Strip(host).SetItems(Places, 0);
        // A slot shows the item at centre + slot - 2. With centre 0, slots 0 and 1 would need
        // items -2 and -1, so they stay blank; with centre 7, the last place, slots 3 and 4 are
        // the blank ones.
        Assert.Equal(["", "", "Mercury", "Venus", "Earth"], Slots(host));
        Strip(host).SetItems(Places, 7);
        Assert.Equal(["Saturn", "Uranus", "Neptune", "", ""], Slots(host));
    }

    [Fact]
    public void A_slide_moves_one_step_once_even_when_asked_twice_and_then_settles_back()
    {
        using var host = StartWidgets();
        var strip = Strip(host);
        strip.SetItems(Places, 2);
        strip.ShowNext();
        // The first call has already moved centerIndex from 2 to 3 and cleared isReady, so this
        // one is ignored until the slide ends.
        strip.ShowNext();
        Assert.Equal(3, strip.centerIndex);
        Assert.False(strip.isReady);

        host.Advance(strip.speed + 0.1);

        Assert.True(strip.isReady);
        // The strip does not keep its offset: after the slide the list is back at zero and the
        // texts have moved on by one slot instead, which puts Mars, item 3, in the middle.
        Assert.Equal(Vector3.Zero, strip._objMovingList.LocalPosition);
        Assert.Equal("Mars", Slots(host)[MovingTextList.MiddleSlot]);
        Assert.Equal(Active, strip._txts[MovingTextList.MiddleSlot].Color);
        Assert.Equal(Inactive, strip._txts[3].Color);
    }

    /// <summary>
    /// Item 7 is the last and item 0 the first. A refused step must leave isReady true, or the
    /// strip would wait for a slide that never began.
    /// </summary>
    [Theory]
    [InlineData(7, true)]
    [InlineData(0, false)]
    public void The_strip_does_not_slide_past_its_ends(int index, bool forward)
    {
        using var host = StartWidgets();
        var strip = Strip(host);
        strip.SetItems(Places, index);
        if (forward) strip.ShowNext(); else strip.ShowPrevious();
        Assert.Equal(index, strip.centerIndex);
        Assert.True(strip.isReady);
    }

    [Fact]
    public void A_pulse_asked_again_restarts_and_ends_at_the_rest_size()
    {
        using var host = StartWidgets();
        var start = host.Find<BtnStartController>();
        start.Pulse();
        host.Advance(0.1);
        var midway = start.Transform.LocalScale.X;
        Assert.True(midway > 1f);
        start.Pulse();
        host.Frame();
        // One frame has run since the restart, so a small drop is allowed. A pulse that jumped
        // back to scale 1 before growing would fall below this when midway is well above it.
        Assert.True(start.Transform.LocalScale.X >= midway - 0.05f, "the new pulse starts from the current size");
        host.Advance(0.6);
        // An exact comparison: a restart must not leave the button slightly enlarged, or repeated
        // pulses would add up.
        Assert.Equal(Vector3.One, start.Transform.LocalScale);
    }

    [Fact]
    public void The_reputation_label_shows_the_value_at_start_and_again_after_a_language_change()
    {
        using var host = ShellFixture.StartMain();
        var hub = Context.instance!;
        hub.reputationService.AddReputation(12.5f);
        var o = Ui.Node(host.Object(ShellFixture.Canvas).Transform, "Reputation", Place.Centre(0, 0, 400, 80));
        var label = o.AddComponent<Label>();
        o.AddComponent<ReputationController>(r => { r._text = label; r._obj = o; });
        host.Frame();
        Assert.Equal("Reputation 12.5%", label.Text);

        hub.reputationService.AddReputation(1);
        host.Frame();
        // Still the old text after a frame, because a change of reputation alone does not refresh
        // the label. The broadcast makes it read the value again, 12.5 + 1 = 13.5, within the
        // call.
        Assert.Equal("Reputation 12.5%", label.Text);
        Messenger.Broadcast(MessengerKey.ChangeTranslate);
        Assert.Equal("Reputation 13.5%", label.Text);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_flag_guarded_object_shows_only_when_its_flag_was_set_before_it_started(bool set, bool shown)
    {
        using var host = ShellFixture.StartMain();
        Context.instance!.ExtensionService.Set(ExtensionType.OpenedLaboratory, set);
        var o = new SceneObject("Guarded");
        // The flag is looked at when the component starts. In the first row the object is switched
        // off, and setting the flag afterwards does not bring it back.
        o.AddComponent<ExtensionDeactivator>(d => d._activeFromThis = ExtensionType.OpenedLaboratory);
        host.Frame();
        Assert.Equal(shown, o.ActiveSelf);

        Context.instance.ExtensionService.Set(ExtensionType.OpenedLaboratory, true);
        host.Frame();
        Assert.Equal(shown, o.ActiveSelf);
    }

    [Fact]
    public void A_badge_turned_off_and_on_shows_again_at_once()
    {
        using var host = StartWidgets();
        var badge = host.Find<Notificator>();
        badge.Set(false);
        // Find returns null for the inactive dot. No frame is stepped between Set and the lookup,
        // so the switch must happen within the call.
        Assert.Null(SceneObject.Find("Canvas/Badge/Dot"));
        badge.Set(true);
        Assert.NotNull(SceneObject.Find("Canvas/Badge/Dot"));
    }
}
