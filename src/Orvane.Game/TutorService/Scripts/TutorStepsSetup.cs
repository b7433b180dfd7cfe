/*
 * Supplies the tutorial steps as an ordered list read from a data asset. Current loads the asset
 * on first use and keeps that instance until ResetStatics drops it. TutorService builds its
 * records by walking the list, so the list's order decides which step comes next.
 */
using Orvane.Engine;
using Orvane.Engine.Assets;

namespace Orvane.TutorService.Scripts;

/// <summary>The tutorial's steps in the order they run (<c>assets/data/tutor-steps.json</c>); each step at most once.</summary>
[ProcessStatic]
public sealed class TutorStepsSetup : IValidatedAsset
{
    public const string AssetPath = "data/tutor-steps.json";
    const string ListPath = "$._stepSetups";

    static TutorStepsSetup? _current;

    public List<TutorStepSetup> _stepSetups { get; init; } = [];

    /// <summary>The running game's steps, read once per process.</summary>
    public static TutorStepsSetup Current => _current ??= AssetLoader.Load<TutorStepsSetup>(AssetPath);

    static void ResetStatics() => _current = null;

    public List<TutorStepSetup> GetSteps() => _stepSetups;

    public TutorStepSetup? GetStepSetup(TutorStepsType step)
    {
        foreach (var setup in _stepSetups)
            if (setup.stepType == step) return setup;
        return null;
    }

    public void Validate(AssetCheck c)
    {
        // TutorService indexes records by step type. With one step at 2 and 5, progress would go
        // to record 5 while selection stayed on the undone record 2, and the tutorial could not
        // move on.
        c.UniqueKeys(_stepSetups, s => s.stepType, ListPath, nameof(TutorStepSetup.stepType));
        for (var i = 0; i < _stepSetups.Count; i++)
        {
            var s = _stepSetups[i];
            var path = AssetCheck.At(ListPath, i);
            c.Require(Enum.IsDefined(s.stepType), $"{path}.stepType", $"'{s.stepType}' is not a tutorial step");
            c.Require(s.maxCount > 0, $"{path}.maxCount", "the count must be at least 1, or the step is done before it starts");
            if (!string.IsNullOrEmpty(s.textHint)) c.TermExists(s.textHint, $"{path}.textHint");
        }
    }
}
