namespace Orvane;

public sealed partial class Context
{
    /// <summary>The tutorial, on the hub's object for the whole process.</summary>
    public TutorService.Scripts.TutorService TutorService { get; set; } = null!;

    partial void InitTutor()
    {
        var logic = Object.AddComponent<TutorService.Scripts.TutorLogic>();
        TutorService = Object.AddComponent<TutorService.Scripts.TutorService>(s => s._tutorLogic = logic);
        TutorService.Init();
    }
}
