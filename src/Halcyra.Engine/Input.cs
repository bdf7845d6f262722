namespace Halcyra.Engine;

/// <summary>The keys the interface reacts to; the window maps the device's codes onto these.</summary>
public enum Key
{
    None, Escape, Enter, Tab, Space, Backspace, Delete, Up, Down, Left, Right, PageUp, PageDown, Home, End,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9, Plus, Minus, F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
}

[Flags]
public enum Modifiers { None = 0, Shift = 1, Control = 2, Alt = 4 }

public readonly record struct KeyPress(Key Key, Modifiers Modifiers = Modifiers.None, bool Repeat = false)
{
    public bool Shift => (Modifiers & Modifiers.Shift) != 0;
    public bool Control => (Modifiers & Modifiers.Control) != 0;
    public bool IsLetter => Key is >= Key.A and <= Key.Z;
}

/// <summary>What the window offers beyond drawing: clipboard, links and the text-entry mode.</summary>
public interface IPlatform
{
    string Clipboard { get; set; }
    /// <summary>Opens a web address in the browser; anything but http and https is refused.</summary>
    bool OpenLink(string url);
    /// <summary>Turns the system's text entry (IME, on-screen keyboard) on over the given area, or off.</summary>
    void TextEntry(bool on, SkiaSharp.SKRect area);
    /// <summary>Whether the game fills the screen; false is a window.</summary>
    bool FullScreen { get; set; }
}
