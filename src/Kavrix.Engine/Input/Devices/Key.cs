namespace Kavrix.Engine;

/// <summary>The keys of a keyboard; a key's control name is its name with a lower-case first letter.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Space, Enter, Tab, Escape, Backspace, Backquote, Minus, Equals, LeftBracket, RightBracket,
    Backslash, Semicolon, Quote, Comma, Period, Slash,
    LeftShift, RightShift, LeftCtrl, RightCtrl, LeftAlt, RightAlt,
    UpArrow, DownArrow, LeftArrow, RightArrow,
    Insert, Delete, Home, End, PageUp, PageDown,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
}
