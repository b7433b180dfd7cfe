namespace Orvane.TutorService.Scripts;

/// <summary>The tutorial's steps; the numbers are saved, so they never change.</summary>
public enum TutorStepsType
{
    None = 0,
    Acquaintance = 10,
    WarningFirstTargets = 20,
    WarningAsteroids = 30,
    EndFirstFly = 40,
    GoToHangar = 50,
    OpenDetailsPanel = 60,
    SelectDetail = 70,
    SetDetail = 71,
    SpeechAboutSelectingPlace = 80,
    StartMission = 90,
    ShowMovingPlanet = 110,
    WaitingChangePlanet = 120,
    Finish = 199,
}
