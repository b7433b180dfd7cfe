using Orvane.Engine;
using Orvane.SCENE_FLY;

namespace Orvane.LoseMissionPopup;

/// <summary>The defeat popup's side of the voyage: the resurrection allowance and the ship it brings back.</summary>
public sealed partial class LoseMissionPopUp
{
    static VoyageController? Voyage => VoyageController.instance.Alive() ? VoyageController.instance : null;

    static Entity.PlayerController? Ship => Voyage?.playerController is { IsAlive: true } ship ? ship : null;

    partial void AskVoyageCanResurrect(ref bool allowed) => allowed = Voyage?.CanResurrect() ?? false;

    partial void CountVoyageResurrection() => Voyage?.CountResurrection();

    partial void ReviveShip()
    {
        if (Ship is not { } ship) return;
        // half of a one-point hull rounds down to nothing; a revived ship always flies with at least 1 HP
        var bonus = (long)(ship.GetMaxHp() * 0.5f) < 1 ? 1 : 0;
        ship.Revive(bonus);
    }

    partial void AskShipDead(ref bool dead) => dead = Ship is { } ship && ship.GetCurrentHp() <= 0;
}
