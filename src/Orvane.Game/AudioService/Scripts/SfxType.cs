namespace Orvane.AudioService.Scripts;

/// <summary>The game's one-shot sound effects (the misspelt <c>ememyExplosion</c> is the effect's name).</summary>
public enum SfxType
{
    coinsBlink = 1,
    commonClick = 2,
    clickUpgrade = 3,
    upgradeBuilding = 10,
    accessDenied = 50,
    whoosh = 51,
    starAppearing = 52,
    shootPlayer1 = 101,
    shootPlayer2 = 102,
    defeatBattle = 121,
    enemyMinigunShoot = 201,
    enemyNormalShoot = 202,
    ememyExplosion = 240,
    selectActivityPlace = 300,
}
