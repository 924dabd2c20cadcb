using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Story;

/// <summary>The controls that the tutorial can leave open to the player.</summary>
public enum TUTO_BTN_TYPE
{
    none,
    MAINMENU_MAINSTORY,
    BATTLESTART_START,
    UNDERMENU_ITEMWORLD,
    UNDERMENU_SUMMON,
    GACHA_SUMMON,
    GACHA_SUMMON10,
    GACHA_ITEMWORLD,
    MAINMENU_TREASURE,
    UNDERMENU_ARTIFACT,
    UNDERMENU_CHARA,
    CHARAMENU_DNA,
}

/// <summary>One row of a tutorial script: a command, and those of the fields that it reads.</summary>
public sealed record TUTO_DATA(TUTO_CMD cmd)
{
    public string message { get; init; } = "";

    /// <summary>Where an arrow goes, or a mask whose control is not on the screen.</summary>
    public Vec2 vec { get; init; }

    /// <summary>Enlarges the opening of such a mask.</summary>
    public float scale { get; init; } = 1;

    /// <summary>Degrees clockwise from straight up.</summary>
    public int rot { get; init; }

    public TUTO_BTN_TYPE btn { get; init; }

    /// <summary>The path of a control that a mask lights without offering it.</summary>
    public string Control { get; init; } = "";

    public ESceneType scene { get; init; }

    public ESubSceneType subScene { get; init; }

    public ETUTO_CAPTER chapter { get; init; }

    public InventoryType item { get; init; }

    public int itemNum { get; init; }

    public artifactType artifact { get; init; }

    public Chara_CreatureType creatureType { get; init; }

    public TUTO_PICTURE picture { get; init; }

    public float time { get; init; }

    public eventFileName eventID { get; init; }

    public saveData.AFTERTUTO_TYPE afterType { get; init; }

    public ECHARATYPE_ID charaID { get; init; }

    public static implicit operator TUTO_DATA(TUTO_CMD cmd) => new(cmd);
}
