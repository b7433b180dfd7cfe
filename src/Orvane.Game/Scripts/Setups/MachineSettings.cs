using Orvane;
using Orvane.Engine.Rendering;

namespace Setups;

/// <summary>Figures of one ship as authored for the editor; the game itself takes them from the equipment instead.</summary>
public sealed class MachineSettings
{
    public Sprite? sprite;
    public GameTexts.Dialog keyName;
    public long capacity;
    public long regeneration;
    public long boostTime;
    public long damage;
    public long energy;
    public long shield;
    public long cost;
}
