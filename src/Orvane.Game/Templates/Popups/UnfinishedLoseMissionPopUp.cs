using Orvane.PopUpService.Scripts;

namespace Orvane.TemplateDefinitions.Popups;

/// <summary>Stands in for the defeat popup until its own screen exists: it only closes.</summary>
public sealed class UnfinishedLoseMissionPopUp : LoseMissionPopUpBase
{
    public override void Show(long experience) { }
}
