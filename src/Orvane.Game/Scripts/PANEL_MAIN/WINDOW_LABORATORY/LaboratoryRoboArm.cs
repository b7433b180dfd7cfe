using Orvane.Engine;
using Orvane.Engine.Animation;

namespace Orvane.PANEL_MAIN.WINDOW_LABORATORY;

/// <summary>The laboratory's robot arm: works while a craft runs and stands still otherwise.</summary>
public sealed class LaboratoryRoboArm : Script
{
    public const string WorkState = "Work";
    public const string IdleState = "Idle";

    public SceneObject? _particles;
    public Transform? _transform;
    public Animator? _animation;
    /// <summary>What a copy of <see cref="_particles"/> is made from.</summary>
    public Template? _particlesCopy;

    public void StartWorkAnimation()
    {
        if (_animation is null) return;
        _animation.Play(WorkState);
        _animation.Speed = 1;
    }

    /// <summary>Back to the rest pose, frozen there.</summary>
    public void StopWorkAnimation()
    {
        if (_animation is null) return;
        _animation.Play(IdleState);
        _animation.Speed = 0;
    }

    public void ShowParticles()
    {
        _particles?.SetActive(true);
        if (_particlesCopy is not null && _transform.Alive()) Instantiate(_particlesCopy, _transform);
    }
}
