/*
 * Draws one choice of favourite mark. Show swaps the plate behind it, sets the star's picture from
 * an icon number, and dims the star to half grey unless it is chosen.
 */
using Velmiora.Engine;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

/// <summary>One of several marks to choose from.</summary>
sealed class MarkButton : Button
{
    public MarkButton(string name, Action onClick) : base(name, Frames.Plate, onClick) => Add(Star);

    public Image Star { get; } = new Image().Sized(100, 100).Named("imgStar");

    public void Show(int icon, bool isChosen)
    {
        Picture = isChosen ? Frames.SecondButton : Frames.Plate;
        Star.Picture = grpResurce.singleton.getFavoriteStar(icon);
        Star.Color = Color.Gray(isChosen ? 1 : 0.5f);
    }
}
