using Orvane.Engine;
using Orvane.Engine.UI;

namespace Orvane;

/// <summary>
/// The launch screen: a bar that fills while the loader waits for the hub, and the reason in plain words when the
/// hub could not start, so the player is never left with a silent screen.
/// </summary>
public sealed class LaunchScreen : Script
{
    static readonly IReadOnlyList<string> LoadingTexts = Array.AsReadOnly(["Loading", "Loading.", "Loading..", "Loading..."]);
    const string FailedText = "The game could not start";

    internal LaunchSceneLoader loader = null!;
    internal Image progressFill = null!;
    internal Label status = null!;
    internal Label error = null!;

    protected override void OnCreate()
    {
        progressFill.FillAmount = 0;
        error.Text = "";
    }

    protected override void OnUpdate()
    {
        var problem = loader.Problem;
        if (problem is not null)
        {
            if (error.Text != problem) error.Text = problem;
            status.Text = FailedText;
            return;
        }
        progressFill.FillAmount = loader.Leaving ? 1f : Math.Min(1f, loader.WaitedSeconds / LaunchSceneLoader.FirstWaitSeconds);
        status.Text = LoadingTexts[(int)(Time.UnscaledSeconds * 3) % LoadingTexts.Count];
    }
}
