using Orvane.Engine;

namespace Orvane.MessageService;

/// <summary>Lets a control show a hint at itself; meant to be bound to the control's event.</summary>
public sealed class HintTrigger : Script
{
    public void ShowHint(string text) => HintSpawner.ShowHint(text, Transform);
}
