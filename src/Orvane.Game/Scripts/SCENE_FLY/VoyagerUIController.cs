using Orvane.Engine;
using Orvane.Engine.UI;
using Orvane.Entity;

namespace Orvane.SCENE_FLY;

/// <summary>The battle display's parts the voyage flow writes to: HP and cargo counters, round text, round progress.</summary>
public sealed class VoyagerUIController : Script
{
    public CounterHP? counterHp;
    public CounterStorage? counterStorage;
    public Label? txtRoundNumber;
    public RoundProgressSliderController? roundProgressSlider;
}
