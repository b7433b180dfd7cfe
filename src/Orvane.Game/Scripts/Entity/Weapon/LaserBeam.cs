using System.Numerics;
using Orvane.Engine;

namespace Orvane.Entity.Weapon;

/// <summary>The beam weapon: one beam object, made on first use and then only switched on and off.</summary>
public sealed class LaserBeam : Weapon
{
    public float fireRate;
    public int ammoCount;
    public SceneObject? beamInstance;

    public override void StartShooting()
    {
        if (beamInstance.Alive())
        {
            beamInstance.SetActive(true);
            return;
        }
        if (_bullet is null) return;
        var p = Transform.Position;
        beamInstance = Instantiate(_bullet, new Vector3(p.X, p.Y, 0), Quaternion.Identity, Transform);
    }

    public override void StopShooting()
    {
        if (beamInstance.Alive()) beamInstance.SetActive(false);
    }
}
