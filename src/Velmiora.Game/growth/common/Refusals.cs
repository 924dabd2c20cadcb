namespace Velmiora.Game.Growth;

/// <summary>Refusals that several growth screens give in the same words.</summary>
static class Refusals
{
    public const string NoMonsterRoom = "これ以上、従魔を持てません。<br>（生贄にしてください）";
    public const string FavoriteIsSpared = "お気に入りは\n生贄に捧げられません！";
}
