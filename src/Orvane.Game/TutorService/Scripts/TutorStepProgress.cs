using Newtonsoft.Json;

namespace Orvane.TutorService.Scripts;

/// <summary>One step's progress; only the step, whether it is done and its count are saved.</summary>
public sealed class TutorStepProgress
{
    public TutorStepsType step { get; set; }
    public bool done { get; set; }
    public long count { get; set; }

    [JsonIgnore] public long maxCount { get; set; }
    [JsonIgnore] public bool autosave { get; set; }
    [JsonIgnore] public bool findByUIObject { get; set; }

    /// <summary>Enough progress for a step not yet marked done.</summary>
    [JsonIgnore] public bool IsComplete => !done && count >= maxCount;
}
