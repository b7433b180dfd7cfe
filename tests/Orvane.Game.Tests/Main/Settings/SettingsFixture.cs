using System.Numerics;
using Orvane.AudioService.Scripts;
using Orvane.Engine;
using Orvane.Engine.Testing;
using Orvane.PopUpService.Scripts;

namespace Orvane.Game.Tests.Main.Settings;

/// <summary>The game started in the main scene, with helpers for the settings screens.</summary>
static class SettingsFixture
{
    public const string Popup = nameof(PopUpTypes.SettingsPopup);

    public static TestHost StartMain() => Shell.ShellFixture.StartMain();

    public static SceneObject Open(TestHost host, PopUpTypes type = PopUpTypes.SettingsPopup)
    {
        var popup = Context.instance!.PopUpService.ShowPopUp(type)!;
        host.Frame();
        return popup;
    }

    public static int Clicks(TestHost host) => host.Audio.Names.Count(n => n == Shell.ShellFixture.Clip(SfxType.commonClick));

    /// <summary>Presses and lifts the finger at a screen point (for taps on backgrounds, away from any panel).</summary>
    public static void TapAt(TestHost host, Vector2 at)
    {
        host.Touch.Down(at);
        host.Frame();
        host.Touch.Up(at);
        host.Frame();
    }

    /// <summary>Counts the language-change broadcasts while alive.</summary>
    public sealed class TranslateCounter : IDisposable
    {
        public int Count { get; private set; }

        public TranslateCounter() => Messenger.AddListener(MessengerKey.ChangeTranslate, OnChange);

        void OnChange() => Count++;

        public void Dispose() => Messenger.RemoveListener(MessengerKey.ChangeTranslate, OnChange);
    }
}
