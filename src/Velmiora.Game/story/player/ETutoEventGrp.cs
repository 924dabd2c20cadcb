namespace Velmiora.Game.Story;

/// <summary>The explanatory pictures that a story can hold up, named as their files in tuto/. They are shown at twice their size.</summary>
public enum ETutoEventGrp
{
    tuto_speed,
    tuto_komei,
    tuto_sukumi,
    tuto_shieldEne,
    tuto_stamina,
}
