/*
 * Creates the hub object, adds the game-wide service components to it and hands several of them to
 * its Context. Each scene's Build calls this first, so any scene can be the one that starts the
 * process.
 */
using Orvane.AnalyticService;
using Orvane.AudioService.Scripts;
using Orvane.Engine;
using Orvane.Engine.Audio;
using Orvane.TemplateDefinitions.Popups;

namespace Orvane.SceneDefinitions;

/// <summary>The hub object every scene carries; only the first one built in the process stays.</summary>
public static class HubBuilder
{
    public static SceneObject Build()
    {
        var hub = new SceneObject("Hub") { Tag = PersistentObject.KeepAliveTag };
        // Context is added before the services so that its fields can be filled as each one is
        // created.
        var context = hub.AddComponent<Context>();
        hub.AddComponent<PersistentObject>();
        // The popup canvas is built under the hub's transform, so it belongs to the hub and not to
        // the scene's own canvas.
        context.PopUpService = PopUpCanvasBuilder.Build(hub.Transform);
        hub.AddComponent<GameTexts>();
        context._analyticService = hub.AddComponent<AnalyticService.AnalyticService>();
        hub.AddComponent<AnalyticsSender>();
        var audio = hub.AddComponent<AudioService.Scripts.AudioService>();
        audio._audioSetup = AudioSetup.Shared;
        audio._audioSource = hub.AddComponent<AudioSource>();
        context._audioService = audio;
        context.energyService = hub.AddComponent<EnergyManager>();
        hub.AddComponent<AdsService>();
        hub.AddComponent<DailyMissions.Scripts.DailyMissionsService>();
        return hub;
    }
}
