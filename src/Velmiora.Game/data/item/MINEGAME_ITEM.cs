namespace Velmiora.Game.Data;

/// <summary>The mine tools. The pickaxe's count is the mine stamina.</summary>
public enum MINEGAME_ITEM
{
    none = -1,
    kuwa,
    bomb,
    light,
    search,
    max,
}
