using Orvane.Engine;
using Orvane.Engine.UI;

namespace Orvane.SCENE_MAIN;

/// <summary>When a hangar slot counts as tapped: a release over the slot that was pressed, with no popup covering the hangar.</summary>
static class HangarSlotTap
{
    public static bool IsTap(SceneObject slot, PointerEvent e)
    {
        if (Context.IsPopUpOpen) return false;
        return e.Hit.Alive() && (e.Hit == slot || e.Hit.Transform.IsChildOf(slot.Transform));
    }
}
