using Halcyra.Engine;
using SkiaSharp;

namespace Halcyra.UI.Multiplayer;

/// <summary>
/// What one seat of an online or hot-seat world shows: its player, the country played for it, its state and the
/// actions open to the viewer. Texts come already worded and direction-checked; a null picture path keeps the
/// cell without a picture. A screen builds one per seat and hands it to that seat's <see cref="SeatRow"/>.
/// </summary>
public sealed record SeatView
{
    /// <summary>Marker at the row's start (the creator's seat, an open seat); null for none.</summary>
    public string? Marker { get; init; }
    public string Nickname { get; init; } = "";
    /// <summary>The player's home-country line and its flag.</summary>
    public string Home { get; init; } = "";
    public string? HomeFlag { get; init; }
    /// <summary>Whether the player's card opens from the name (never the viewer's own seat).</summary>
    public bool CardOpen { get; init; }
    public string Country { get; init; } = "";
    public string? CountryPicture { get; init; }
    /// <summary>Further lines under the country: the figures at the end of a world.</summary>
    public string Details { get; init; } = "";
    public bool CountryOpen { get; init; }
    /// <summary>Green (ready, the viewer's turn) or dark red cell and mark.</summary>
    public bool Good { get; init; }
    /// <summary>The country cell's own colour where it differs from the mark's (a country still to choose); null follows <see cref="Good"/>.</summary>
    public bool? CountryGood { get; init; }
    public string Status { get; init; } = "";
    public string? StatusIcon { get; init; }
    /// <summary>Whether the status cell acts (the viewer's turn starts from it).</summary>
    public bool StatusOpen { get; init; }
    public string? MessageIcon { get; init; }
    public bool MessageOpen { get; init; }
    /// <summary>Only the creator's view of an occupied seat offers a kick.</summary>
    public bool Kick { get; init; }
}

/// <summary>The actions a seat row offers; a row without an action has no control for it.</summary>
public sealed record SeatActions(
    Action<int>? Card = null,
    Action<int>? Country = null,
    Action<int>? Status = null,
    Action<int>? Message = null,
    Action<int>? Kick = null);

/// <summary>
/// One seat as a row of the seat table: marker, the player (nickname and home country, opening the player card),
/// the country cell, the status cell, and the message and kick buttons where the screen offers them. Controls
/// are named by seat number as the lobbies name them (<c>playerData3</c>, <c>countrySelect3</c>,
/// <c>readyOption3</c>, <c>sendMessagePlayer3</c>, <c>kickPlayer3</c>).
/// </summary>
public sealed class SeatRow : Row
{
    /// <summary>The seat colours: green for ready or the viewer's turn, dark red otherwise.</summary>
    public static readonly SKColor Green = new(1, 103, 53), Red = new(137, 0, 42);

    const float Portrait = 64, Dot = 30, Strip = 10;
    const string LeaderPicture = "leader_";

    public int Seat { get; }

    readonly Row marker = new() { FixedWidth = Dot };
    readonly Button player;
    readonly Label nickname = new("", TextStyle.Strong), home = new("", TextStyle.Caption);
    readonly Row homeFlag = new();
    readonly Container country;
    readonly Column countryStrip = new() { FixedWidth = Strip, MinHeight = Portrait };
    readonly Row countryPicture = new();
    readonly Label countryText = new("", TextStyle.Strong), details = new("", TextStyle.Caption);
    readonly Container status;
    readonly Row statusIcon = new();
    readonly Label statusText = new("", TextStyle.Body);
    readonly Button? message, kick;
    readonly Row messageIcon = new();

    public SeatRow(int seat, SeatActions actions)
    {
        Seat = seat;
        Gap = Theme.WideGap;
        AsCard(Theme.Gap + 4);
        Name = "TRplayer" + seat;

        nickname.Name = $"playerDataName{seat}_txt";
        home.Name = $"playerDataFrom{seat}_txt";
        player = new Button("", () => actions.Card?.Invoke(seat)) { Name = "playerData" + seat, Grow = 3, MinWidth = 0 };
        player.Clear();
        player.AddRange([homeFlag, new Column(nickname, home) { Gap = 2, Grow = 1 }]);

        countryText.Name = $"countrySelect{seat}_txt";
        details.Name = $"gameData{seat}_txt";
        country = Cell(actions.Country, "countrySelect" + seat, 4);
        country.AddRange([countryStrip, countryPicture, new Column(countryText, details) { Gap = 2, Grow = 1 }]);

        statusText.Name = $"readyPlayer{seat}_txt";
        status = Cell(actions.Status, "readyOption" + seat, 3);
        status.AddRange([statusIcon, statusText]);
        statusText.Grow = 1;

        AddRange([marker, player, country, status]);
        if (actions.Message is { } write)
        {
            message = Add(new Button("", () => write(seat), ButtonKind.Icon) { Name = "sendMessagePlayer" + seat });
            message.Clear();
            message.Add(messageIcon);
        }
        if (actions.Kick is { } remove)
            kick = Add(new Button("", () => remove(seat), ButtonKind.Icon, Framework.Pictures.Icon(KickIcon, Dot + 10)) { Name = "kickPlayer" + seat });
    }

    /// <summary>A cell that acts is a button; one that only shows is a plain row, never drawn as a disabled control.</summary>
    Container Cell(Action<int>? act, string name, float grow)
    {
        if (act is null)
            return new Row { Name = name, Grow = grow, Gap = Theme.Gap + 4, Padding = Padding.Sides(Theme.Gap, Theme.Gap) };
        var cell = new Button("", () => act(Seat)) { Name = name, Grow = grow, MinWidth = 0 };
        cell.Clear();
        return cell;
    }

    /// <summary>The kick button's picture.</summary>
    public const string KickIcon = "Sprites/drawable-xxxhdpi/icon_multiplayer_remove";

    /// <summary>The spoken labels of the controls, for the screen reader (the caption does not say what they do).</summary>
    public void Speak(string? card = null, string? country = null, string? status = null, string? message = null, string? kick = null)
    {
        player.SpokenLabel = card;
        if (this.country is Button c)
            c.SpokenLabel = country;
        if (this.status is Button s)
            s.SpokenLabel = status;
        if (this.message is not null)
            this.message.SpokenLabel = message;
        if (this.kick is not null)
            this.kick.SpokenLabel = kick;
    }

    /// <summary>Writes the seat.</summary>
    public void Show(SeatView seat)
    {
        Place(marker, seat.Marker, Dot);
        nickname.Text = seat.Nickname;
        home.Text = seat.Home;
        home.Visible = seat.Home.Length > 0;
        Place(homeFlag, seat.HomeFlag, Portrait - 16);
        player.Enabled = seat.CardOpen;
        // Hot-seat players have no name of their own: their seat is their country.
        player.Visible = seat.Nickname.Length > 0 || seat.Home.Length > 0 || seat.HomeFlag is not null;

        countryStrip.Fill = (seat.CountryGood ?? seat.Good) ? Green : Red;
        PlaceCountry(countryPicture, seat.CountryPicture);
        countryText.Text = seat.Country;
        details.Text = seat.Details;
        details.Visible = seat.Details.Length > 0;
        if (country is Button)
            country.Enabled = seat.CountryOpen;

        Place(statusIcon, seat.StatusIcon, Dot);
        statusText.Text = seat.Status;
        statusText.Style = TextStyle.Body.In(seat.Good ? Theme.Good : Theme.Text);
        if (status is Button)
            status.Enabled = seat.StatusOpen;

        if (message is not null)
        {
            Place(messageIcon, seat.MessageIcon, Dot + 10);
            message.Enabled = seat.MessageOpen;
        }
        if (kick is not null)
            kick.Visible = seat.Kick;
    }

    /// <summary>Replaces a cell's picture; the cell stays empty without one.</summary>
    /// <summary>
    /// A leader picture keeps a flag's proportions, as in every other list; any other picture (the question mark
    /// of an empty seat) is an icon of the same height.
    /// </summary>
    static void PlaceCountry(Row slot, string? path)
    {
        slot.Clear();
        if (path is null)
            return;
        slot.Add(System.IO.Path.GetFileName(path).StartsWith(LeaderPicture, StringComparison.Ordinal)
            ? Framework.Pictures.Framed(path, Portrait * 4 / 3, Portrait)
            : Framework.Pictures.Icon(path, Portrait));
    }

    static void Place(Row slot, string? path, float size)
    {
        slot.Clear();
        if (path is not null)
            slot.Add(Framework.Pictures.Icon(path, size));
    }
}
