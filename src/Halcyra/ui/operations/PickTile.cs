using Halcyra.Engine;

namespace Halcyra.UI.Operations;

/// <summary>
/// A large tile that shows one choice of an order being composed (a mission, a target, a bribe) and opens the
/// menu where it is chosen: a picture, what the choice is for, and what is chosen now.
/// </summary>
public sealed class PickTile : Button
{
    private readonly Row picture = new();
    private readonly Label purpose = new("", TextStyle.Body.In(Engine.Theme.MutedText));
    private readonly Label chosen = new("", TextStyle.Strong with { Size = 34 });

    public PickTile(string name, Action clicked) : base("", clicked, ButtonKind.Tile)
    {
        Name = name;
        Add(picture);
        Add(new Column(purpose, chosen) { Grow = 1, Gap = 6 });
    }

    /// <summary>Writes the tile: its purpose above, the choice below, and the choice's picture.</summary>
    public void Show(string purposeText, string chosenText, Widget image)
    {
        purpose.Text = purposeText;
        purpose.Visible = purposeText.Length > 0;
        chosen.Text = chosenText;
        picture.Clear();
        picture.Add(image);
    }
}
