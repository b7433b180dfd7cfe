namespace Orvane.Percs;

/// <summary>
/// One perk figure. In an equipment element <see cref="value"/> is the figure at level 1;
/// in the ship's totals it is the running sum.
/// </summary>
public sealed class Perc
{
    [Newtonsoft.Json.JsonRequired] public Percs percType { get; set; }
    [Newtonsoft.Json.JsonRequired] public long value { get; set; }

    public Perc() { }

    public Perc(Percs percType, long value)
    {
        this.percType = percType;
        this.value = value;
    }
}
