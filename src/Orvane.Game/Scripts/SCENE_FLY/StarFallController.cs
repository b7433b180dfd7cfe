using Orvane.Engine;

namespace Orvane.SCENE_FLY;

/// <summary>Sends a decorative shooting star across the battle's background every few seconds.</summary>
public sealed class StarFallController : Script
{
    const float FirstFall = 0.5f;
    const float FallPeriod = 5.5f;

    public Template? objStarfall;

    protected override void OnStart() => InvokeRepeating(nameof(InstantiateFall), FirstFall, FallPeriod);

    public void InstantiateFall()
    {
        if (objStarfall is null) return;
        Instantiate(objStarfall).GetComponent<Starfall>()?.Launch();
    }
}
