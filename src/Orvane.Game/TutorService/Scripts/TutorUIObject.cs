using System.Numerics;
using Orvane.Engine;

namespace Orvane.TutorService.Scripts;

/// <summary>Marks a control as the place the hint of one tutorial step points at.</summary>
public sealed class TutorUIObject : Script
{
    public TutorStepsType _tutorStepsType;
    Transform? uiElement;

    protected override void OnStart() => uiElement = Transform;

    /// <summary>Marks <paramref name="control"/> as where the hint of <paramref name="step"/> points.</summary>
    public static TutorUIObject Mark(SceneObject control, TutorStepsType step) =>
        control.AddComponent<TutorUIObject>(m => m._tutorStepsType = step);

    public TutorStepsType GetStepType() => _tutorStepsType;

    public Vector3 GetPosition()
    {
        uiElement ??= Transform;
        return uiElement.Position;
    }
}
