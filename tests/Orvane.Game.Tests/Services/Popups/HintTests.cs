/*
 * Checks how HintSpawner puts a short floating text on a button and how that hint rises, fades and
 * disappears. Start registers two templates and can swap the spawner's hintPrefab; a test then
 * makes a button under the popup service, asks for a hint through the static ShowHint or
 * ShowHintAt, and advances the host's clock to look at position and alpha. The failure cases read
 * the logged errors, and the last test runs the real game to see which spawner serves after a
 * scene load.
 */
using System.Numerics;
using Orvane.Art;
using Orvane.Engine;
using Orvane.Engine.Testing;
using Orvane.Engine.UI;
using Orvane.MessageService;
using Orvane.SceneDefinitions;
using Orvane.TemplateDefinitions.Popups;

namespace Orvane.Game.Tests.Services.Popups;

[Collection("engine")]
public sealed class HintTests
{
    const string BareHint = "BareHint";

    /// <summary>The game's hint template, and one without a background whose label sits on a child.</summary>
    static void RegisterHints()
    {
        GameSprites.Register();
        HintTemplate.Register();
        Templates.Register(BareHint, () =>
        {
            var root = new SceneObject(BareHint, rect: true);
            var text = new SceneObject("Text", root.Transform, rect: true);
            var label = text.AddComponent<Label>();
            // _backgroundImage is left unset, so the timing test also covers a hint that has no
            // background to fade.
            text.AddComponent<HintText>(h => h._textMesh = label);
            return root;
        });
    }

    static TestHost Start(string? template = null)
    {
        var host = PopUpFixture.Start(RegisterHints);
        // Without a name the spawner keeps the template it already has after the canvas is built.
        if (template is not null) HintSpawner.instance!.hintPrefab = Templates.Load(template);
        return host;
    }

    static Transform Button() => new SceneObject("BtnStart", PopUpFixture.Service.Transform, rect: true).Transform;

    public static TheoryData<string, bool> Placements() => new()
    {
        { HintTemplate.Name, false },
        { HintTemplate.Name, true },
        { BareHint, false },
        { BareHint, true },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_hint_rises_100_units_over_one_and_a_half_seconds_and_is_gone_at_1_6_seconds(string template, bool at)
    {
        using var host = Start(template);
        // ShowHint takes no position and has to start at zero. With ShowHintAt the hint starts at
        // 111 and must end at 111 + 100 = 211.
        var start = at ? new Vector2(0, 111) : Vector2.Zero;
        var button = Button();

        if (at) HintSpawner.ShowHintAt("Not enough energy", button, start);
        else HintSpawner.ShowHint("Not enough energy", button);

        var hint = button.GetComponentInChildren<HintText>()!;
        // The rect that moves belongs to the object holding HintText, which for BareHint is the
        // Text child and not the root of the copy.
        var rect = hint.Object.Rect!;
        var label = hint._textMesh!;
        Assert.Equal("Not enough energy", label.Text);
        Assert.Equal(start, rect.AnchoredPosition);
        Assert.Equal(0f, label.Color.A);

        // Halfway through the 1.5 seconds a steady rise would stand at 50. The range of 70 to 90
        // asks for a rise that starts fast and slows down.
        host.Advance(0.75);
        Assert.InRange(rect.AnchoredPosition.Y, start.Y + 70, start.Y + 90);
        Assert.Equal(1f, label.Color.A, 0.05f);

        // Now at 0.75 + 0.8 = 1.55 seconds: the rise is complete, but the label is still partly
        // visible, so the hint has to outlive its movement.
        host.Advance(0.8);
        Assert.Equal(start.Y + 100, rect.AnchoredPosition.Y, 0.01f);
        Assert.Equal(start.X, rect.AnchoredPosition.X);
        Assert.True(hint.IsAlive);
        Assert.InRange(label.Color.A, 0.05f, 0.95f);

        // This reaches 1.62 seconds, just past the removal at 1.6.
        host.Advance(0.07);
        Assert.False(hint.IsAlive);
        Assert.Null(button.GetComponentInChildren<HintText>());
    }

    [Fact]
    public void The_background_fades_in_with_the_text_and_starts_fading_out_at_half_the_duration()
    {
        using var host = Start();
        var button = Button();
        HintSpawner.ShowHint("Locked", button);
        var hint = button.GetComponentInChildren<HintText>()!;
        var background = hint._backgroundImage!;
        Assert.Equal(hint._finishColor, background.Color);

        // After 0.6 seconds the fade-in is over and the fade-out, due at 0.75, has not begun, so
        // the background shows its full alpha.
        host.Advance(0.6);
        Assert.Equal(hint._initialColor.A, background.Color.A, 0.01f);

        // At 1.1 seconds the fade-out is under way. The margins of 0.01 make sure that alpha has
        // left the full value and not yet reached the final one.
        host.Advance(0.5);
        Assert.InRange(background.Color.A, hint._finishColor.A + 0.01f, hint._initialColor.A - 0.01f);
    }

    [Fact]
    public void Without_a_live_spawner_or_its_template_no_hint_is_shown_and_an_error_is_logged()
    {
        using var host = Start();
        var button = Button();

        HintSpawner.instance!.hintPrefab = null;
        HintSpawner.ShowHint("Locked", button);
        HintSpawner.ShowHintAt("Locked", button, Vector2.Zero);
        // Taking the errors also empties the log, so the later check counts only what came after
        // this point.
        Assert.Equal(2, host.TakeErrors().Count);

        // The template is put back first, so the destroyed spawner is the only cause left for the
        // next error.
        HintSpawner.instance.hintPrefab = Templates.Load(HintTemplate.Name);
        EngineObject.Destroy(HintSpawner.instance.Object);
        host.Frame();
        HintSpawner.ShowHint("Locked", button);
        Assert.Single(host.TakeErrors());

        Assert.Equal(0, button.ChildCount);
    }

    [Fact]
    public void A_hint_template_without_a_hint_text_logs_an_error_and_its_copy_stays()
    {
        using var host = PopUpFixture.Start(() => Templates.Register("NoText", () => new SceneObject("NoText", rect: true)));
        HintSpawner.instance!.hintPrefab = Templates.Load("NoText");
        var button = Button();

        HintSpawner.ShowHintAt("Locked", button, new Vector2(0, 111));
        host.Advance(2);

        // The copy is made although it has no HintText, and nothing else removes it, so it is
        // still under the button after two seconds, when a normal hint would be gone.
        Assert.Contains("NoText", Assert.Single(host.TakeErrors()));
        Assert.Equal(1, button.ChildCount);
    }

    [Fact]
    public void The_hint_spawner_of_the_first_hub_keeps_serving_after_later_scenes_bring_their_own_hub()
    {
        using var host = TestHost.Start(GameScenes.Launch);
        var first = HintSpawner.instance;

        Scenes.Load(GameScenes.Name(SCENES.Main));
        host.Frame(2);

        Assert.Same(first, HintSpawner.instance);
        Assert.True(first.Alive());
        var button = new SceneObject("BtnForward", first.Transform, rect: true).Transform;
        HintSpawner.ShowHint("Locked", button);
        Assert.NotNull(button.GetComponentInChildren<HintText>());
    }
}
