using System.Numerics;

namespace Orvane.TutorService.Scripts;

/// <summary>How one tutorial step completes and how its hint looks; read-only while the game runs.</summary>
public sealed class TutorStepSetup
{
    public TutorStepsType stepType { get; set; }

    /// <summary>The progress count at which the step is complete.</summary>
    public long maxCount { get; set; } = 1;

    /// <summary>The hint darkens the screen.</summary>
    public bool isNeedFade { get; set; }

    /// <summary>A second tap on the fader closes the hint.</summary>
    public bool isAutoClose { get; set; }

    public bool isNeedArrow { get; set; }

    /// <summary>Where the highlighted area sits on the overlay when no scene marker places it.</summary>
    public Vector3 offsetArrowPosition { get; set; }

    /// <summary>Where the helper with the speech text sits on the overlay.</summary>
    public Vector3 helperPosition { get; set; }

    public Vector3 scaleClickableArea { get; set; } = Vector3.One;

    /// <summary>The highlighted area goes onto the scene's markers of this step instead of <see cref="offsetArrowPosition"/>.</summary>
    public bool IsFindByTutorUIObject { get; set; }

    /// <summary>The localization term of the hint's text; empty shows no helper.</summary>
    public string textHint { get; set; } = "";

    /// <summary>Completing this step saves every step's progress.</summary>
    public bool isNeedAutosave { get; set; }
}
