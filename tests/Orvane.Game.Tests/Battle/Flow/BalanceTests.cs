using Orvane.Engine;
using Orvane.Engine.Testing;
using Orvane.PopUpService.Scripts;
using Orvane.SCENE_FLY;
using Orvane.SceneDefinitions;
using static Orvane.Game.Tests.Battle.Flow.FlyFixture;
using Orvane.Game.Tests.Main.Tutor;

namespace Orvane.Game.Tests.Battle.Flow;

/// <summary>
/// The enemy set-up against a new pilot: the starting ship, no upgrades, no resurrection, flown by a finger that
/// keeps under the nearest enemy and steps aside from divers.
/// </summary>
[Collection("engine")]
public sealed class BalanceTests
{
    const double GiveUpSeconds = 300;

    static bool Wins(LOCATION place, int seed)
    {
        using var host = TestHost.Start(GameScenes.Name(SCENES.Fly), TutorSave.PastTutorial(o => o.Seed = seed));
        var flags = Context.instance!.ExtensionService;
        flags.Set(ExtensionType.OpenedRoadMap, true);
        // from here a wrecked ship ends the voyage
        flags.Set(ExtensionType.OpenedHangar, true);
        Context.SelectPlace(place);
        host.Frame();
        new SceneObject("Autopilot").AddComponent<Autopilot>(a =>
        {
            a.touch = host.Touch;
            a.deadly = false;
            a.dodge = true;
        });
        SceneObject? chosen = null;
        for (var t = 0.0; t < GiveUpSeconds && Voyage.victory is null && Context.instance.PopUpService.openLosePopUp is null; t += 0.5)
        {
            if (Popup(PopUpTypes.PerksPopUp) is { } perks && perks != chosen)
            {
                chosen = perks;
                ChooseFirstCard(host, perks);
            }
            host.Advance(0.5);
        }
        return Voyage.victory is not null;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_new_pilot_wins_a_voyage_at_the_starting_planet(int seed) => Assert.True(Wins(LOCATION.Place_Earth, seed));

    [Theory]
    [InlineData(LOCATION.Place_Saturn)]
    [InlineData(LOCATION.Place_Neptune)]
    public void A_new_pilot_does_not_get_through_the_far_planets(LOCATION place) => Assert.False(Wins(place, 1));
}
