/*
 * Plays the alarm banner through its whole life: the flashing word, the opening frame, the typed
 * message, the closing fade and the switch-off. StartWithBanner builds the banner on its own
 * canvas in the main scene, and RunTo moves game time to chosen moments measured from a noted
 * start. Checks sit slightly before or after a boundary, so they depend on the timing constants of
 * AlarmMessage and on the banner's own move time. The caller of StartWithBanner must dispose the
 * returned host.
 */
using System.Numerics;
using Orvane.AlarmMessageTriangle.Scripts;
using Orvane.Engine;
using Orvane.Engine.Testing;
using Orvane.TemplateDefinitions.Main.Settings;
using Orvane.UiKit;
using static Orvane.Game.Tests.Main.Settings.SettingsFixture;

namespace Orvane.Game.Tests.Main.Settings;

[Collection("engine")]
public sealed class AlarmMessageTests
{
    /// <summary>
    /// Exactly forty characters long. Typed in 0.8 seconds, that is 0.02 seconds a letter, and the
    /// timings below rely on this length.
    /// </summary>
    const string Forty = "Pirates ahead: keep your shields raised!";
    /// <summary>
    /// Length of the whole flashing phase. Typing and the opening of the frame begin after it, so
    /// later moments are given as Open plus something.
    /// </summary>
    const float Open = AlarmMessage.BlinkCount * AlarmMessage.BlinkSeconds;

    static (TestHost, AlarmMessage) StartWithBanner()
    {
        var host = StartMain();
        var canvas = Ui.ScreenCanvas("AlarmCanvas", GameLayers.Popups, sortingOrder: 10);
        var banner = AlarmMessageBuilder.Build(canvas.Transform);
        host.Frame();
        return (host, banner);
    }

    /// <summary>Runs game time up to <paramref name="seconds"/> after <paramref name="from"/>.</summary>
    static void RunTo(TestHost host, double from, double seconds)
    {
        // Works from an absolute target, so overshoot from earlier frames does not add up over
        // several calls. A moment already passed runs no time at all.
        var left = from + seconds - Time.Seconds;
        if (left > 0) host.Advance(left);
    }

    [Fact]
    public void The_banner_registers_itself_and_starts_closed()
    {
        var (host, banner) = StartWithBanner();
        using var _ = host;

        Assert.Same(banner, AlarmMessage.instance);
        Assert.False(banner.IsShown);
        Assert.Equal(0, banner._bg.Color.A);
    }

    [Fact]
    public void The_word_flashes_seven_times_then_the_frame_opens_and_forty_letters_are_typed_in_point_eight_seconds()
    {
        var (host, banner) = StartWithBanner();
        using var _ = host;
        var t0 = Time.Seconds;
        banner.ShowMessage(Forty);
        host.Frame();

        var seen = new List<string>();
        for (int i = 0; i < AlarmMessage.BlinkCount; i++)
        {
            // Samples each flash 0.1 seconds after it begins, away from the switch itself. Even
            // steps are blank and odd steps show the word, so seven steps give three alerts and
            // end blank.
            RunTo(host, t0, i * AlarmMessage.BlinkSeconds + 0.1);
            seen.Add(banner._txt.Text);
            Assert.Equal(AlarmMessage.BlinkFontSize, banner._txt.FontSize);
        }
        Assert.Equal(["", "ALERT", "", "ALERT", "", "ALERT", ""], seen);
        Assert.True(banner.IsShown);

        // Halfway through typing about 0.4 / 0.02 = 20 letters are expected; the range leaves five
        // either way for frame steps.
        RunTo(host, t0, Open + 0.4);
        Assert.Equal(AlarmMessage.MessageFontSize, banner._txt.FontSize);
        Assert.InRange(banner._txt.Text.Length, 15, 25);
        Assert.StartsWith(banner._txt.Text, Forty);

        RunTo(host, t0, Open + 0.8 + 0.05);
        Assert.Equal(Forty, banner._txt.Text);
    }

    [Fact]
    public void The_frame_opens_to_its_set_places_and_a_new_message_puts_it_back_first()
    {
        var (host, banner) = StartWithBanner();
        using var _ = host;
        // Must be read before the first message, because opening the frame moves this element.
        var leftStart = banner._leftElement.LocalPosition;
        var t0 = Time.Seconds;
        banner.ShowMessage("Short");

        // The move speed is used as a duration in seconds: the frame is in place that long after
        // the flashing ends.
        RunTo(host, t0, Open + banner._moveSpeed + 0.1);
        Assert.Equal(-banner._offsetSides, banner._leftElement.LocalPosition.X, 1);
        Assert.Equal(banner._offsetSides, banner._rightElement.LocalPosition.X, 1);
        Assert.Equal(banner._topPos, banner._topElement.LocalPosition.Y, 1);
        // The sides rest at minus and plus the offset, so a bar reaching from one to the other is
        // twice the offset long.
        Assert.Equal(new Vector2(banner.downStartSize.X, 2 * banner._offsetSides), banner._downElement.SizeDelta);
        Assert.Equal(banner._downElement.SizeDelta, banner._topElemenRT.SizeDelta);
        Assert.Equal(banner._rotationAngle.Y, banner._leftElement.LocalEulerAngles.Y, 1);
        Assert.Equal(0, banner._left.Color.A);
        Assert.Equal(1, banner._top.Color.A);

        // Sent while the frame is open: position, size, rotation, font and the two transparencies
        // must all return to their starting values before the flashing begins again.
        banner.ShowMessage(Forty);
        host.Frame();
        Assert.Equal(leftStart, banner._leftElement.LocalPosition);
        Assert.Equal(banner.downStartSize, banner._downElement.SizeDelta);
        Assert.Equal(banner.leftStartRotation.Y, banner._leftElement.LocalEulerAngles.Y, 1);
        Assert.Equal(AlarmMessage.BlinkFontSize, banner._txt.FontSize);
        Assert.Equal(1, banner._left.Color.A);
        Assert.Equal(0, banner._top.Color.A);

        // the first message's type-writer was stopped: nothing of "Short" comes back
        var t1 = Time.Seconds;
        // Around five letters of the new message are typed by now. The comparison is
        // case-sensitive, so the small "sh" of "shields" could not match even later.
        RunTo(host, t1, Open + 0.1);
        Assert.DoesNotContain("Sh", banner._txt.Text);
        RunTo(host, t1, Open + 0.9);
        Assert.Equal(Forty, banner._txt.Text);
    }

    [Fact]
    public void A_tap_closes_the_banner_which_fades_and_switches_off_after_its_fade_and_a_fifth_of_a_second()
    {
        var (host, banner) = StartWithBanner();
        using var _ = host;
        var t0 = Time.Seconds;
        banner.ShowMessage("Incoming");
        RunTo(host, t0, Open + 0.5);

        // A tap near the screen corner hits the background, which takes further taps no more and
        // clears the text at once.
        TapAt(host, new Vector2(20, 20));
        var closedAt = Time.Seconds;
        Assert.False(banner._bgClick.Interactable);
        Assert.Equal("", banner._txt.Text);

        // The switch-off comes after the fade and the delay together. At 0.1 seconds before that
        // moment the background is already invisible while the banner is still on; 0.1 seconds
        // after it the banner is off.
        RunTo(host, closedAt, banner._moveSpeed + AlarmMessage.DeactivateDelay - 0.1);
        Assert.True(banner.IsShown);
        Assert.Equal(0, banner._bg.Color.A, 2);
        RunTo(host, closedAt, banner._moveSpeed + AlarmMessage.DeactivateDelay + 0.1);
        Assert.False(banner.IsShown);
    }

    /// <summary>
    /// The lock lasts for the flashing plus the typing: 0.8 seconds for forty letters, and nothing
    /// extra for an empty message, which unlocks as soon as the flashing ends.
    /// </summary>
    [Theory]
    [InlineData(Forty, 0.8)]
    [InlineData("", 0.0)]
    public void After_a_close_the_next_banner_can_be_closed_only_once_its_message_is_typed(string message, double typing)
    {
        var (host, banner) = StartWithBanner();
        using var _ = host;
        banner.ShowMessage("First");
        host.Frame();
        // the very first banner is closable at any time
        Assert.True(banner._bgClick.Interactable);
        // This first close is what brings the lock into force for the banner that follows.
        banner.Close();
        host.Advance(1);

        var t0 = Time.Seconds;
        banner.ShowMessage(message);
        RunTo(host, t0, Open + typing - 0.05);
        Assert.False(banner._bgClick.Interactable);
        RunTo(host, t0, Open + typing + 0.05);
        Assert.True(banner._bgClick.Interactable);
    }

    [Fact]
    public void A_message_shown_while_the_last_one_is_closing_stays_on_screen()
    {
        var (host, banner) = StartWithBanner();
        using var _ = host;
        banner.ShowMessage("First");
        host.Advance(0.5);
        banner.Close();
        // The first banner is still fading here, so its switch-off is pending when the second
        // message arrives.
        host.Advance(0.2);

        banner.ShowMessage("Second");
        // Long enough for a switch-off left over from the first close to strike; the second
        // message must have cancelled it, and the background must have its full colour again.
        host.Advance(2);

        Assert.True(banner.IsShown);
        Assert.Equal(banner._bgColor, banner._bg.Color);
    }
}
