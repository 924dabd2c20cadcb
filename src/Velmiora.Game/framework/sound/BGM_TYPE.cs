namespace Velmiora.Game.Framework;

/// <summary>The music tracks. A member's name is its file name and what story scripts call it.</summary>
public enum BGM_TYPE
{
    none = -1,
    Title,
    Home,
    Comical,
    Boss,
    Reminiscence,
    Ceremony,
    Battle,
    Everyday,
    Sad,
    Itemworld,
    BattleStart,
    BattleWin,
    nigiyaka,
    lastwish,
    lastBoss,
    blackknight,
    sanctuary,
    quoddle_main,
    quoddle_battle,
    tower,
    brisvane_op,
    brisvane_btl,
    brisvane_daily,
    minegame,
    yurie,
    Battle2,
    cult,
}
