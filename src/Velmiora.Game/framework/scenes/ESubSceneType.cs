namespace Velmiora.Game.Framework;

/// <summary>What can be shown over a scene. A member's name is the name it is loaded by.</summary>
public enum ESubSceneType
{
    none = -1,
    TreasureScene,
    BookScene,
    MainSettingScene,
    missionScene,
    infoScene,
    InventoryScene,
    charaGetScene,
    tutoScene,
    mainstoryEndScene,
    itemWorldEndScene,
    EventBtlScene,
    ArtifactCollectionScene,
    reserveItemWorldScene,
    charaGetScene_nogacha,
}
