namespace Velmiora.Game.Framework;

/// <summary>The scenes. A member's name is the name it is loaded by.</summary>
public enum ESceneType
{
    none = -1,
    MainScene,
    BattleStartScene,
    ItemWorldScene,
    itemWorldEndScene,
    GachaScene,
    CharaMenuScene,
    artifactScene,
    BattleScene,
    EventScene,
    mainstoryEndScene,
    CharaInfoScene,
    ShopScene,
    LoginBonusScene,
    MagazineScene,
    titleScene,
    EventBtlMainScene,
    TowerScene,
    MineGame,
    awakeScene,
}
