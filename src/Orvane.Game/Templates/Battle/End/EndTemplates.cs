using Orvane.Art;

namespace Orvane.TemplateDefinitions.Battle.End;

/// <summary>The end-of-voyage screens; registered after the stand-in popups so these replace them.</summary>
public static class EndTemplates
{
    public static void Register()
    {
        BattleEndSprites.Register();
        EndMissionPopUpTemplate.Register();
        LoseMissionPopUpTemplate.Register();
        LosingDialogTemplate.Register();
    }
}
