using Lexigrow.Engine;

namespace Lexigrow.Scenes;

/// <summary>The game's colours: deep navy ground, warm cream tiles, amber for locked letters, gold coins.</summary>
public static class Palette
{
    public static readonly Color BackgroundTop = Color.FromRgb(0x1E3157);
    public static readonly Color BackgroundBottom = Color.FromRgb(0x0C1429);
    public static readonly Color EmptyCell = Color.FromRgb(0x2A4170);
    public static readonly Color Tile = Color.FromRgb(0xFBF1DC);
    public static readonly Color TileShadow = new(0.02f, 0.04f, 0.1f, 0.45f);
    public static readonly Color LiftShadow = new(0, 0.01f, 0.04f, 0);
    public static readonly Color TileLetter = Color.FromRgb(0x2B2118);
    public static readonly Color TilePoints = Color.FromRgb(0x7A6650);
    public static readonly Color Locked = Color.FromRgb(0xF2B14C);
    public static readonly Color Confirm = Color.FromRgb(0x2FB36B);
    public static readonly Color Fail = Color.FromRgb(0xE0474C);
    public static readonly Color MarkerSymbol = Color.White;
    public static readonly Color Coin = Color.FromRgb(0xF7C948);
    public static readonly Color CoinRim = Color.FromRgb(0xB7791F);
    public static readonly Color Panel = new(0.07f, 0.11f, 0.22f, 0.96f);
    // darker than the ground at its darkest, so that the rack sits in a recess at any height of the gradient
    public static readonly Color Tray = Color.FromRgb(0x070C1C);
    public static readonly Color PanelEdge = Color.FromRgb(0x34507F);
    public static readonly Color Dim = new(0.02f, 0.04f, 0.1f, 0.72f);
    public static readonly Color Text = Color.FromRgb(0xF4F1EA);
    public static readonly Color TextMuted = Color.FromRgb(0xA9B6D3);
    public static readonly Color PrimaryButton = Color.FromRgb(0x2FB36B);
    public static readonly Color SecondaryButton = Color.FromRgb(0x3C5A8F);
    public static readonly Color WarnButton = Color.FromRgb(0xC2553D);
    public static readonly Color HintButton = Color.FromRgb(0x6B57B8);
    public static readonly Color ButtonText = Color.White;
    // an action the coins do not cover: a muted slate, its text dimmed, still pressable to say why
    public static readonly Color DisabledButton = Color.FromRgb(0x46506A);
    public static readonly Color DisabledButtonText = Color.FromRgb(0x9AA3B8);
    public static readonly Color Selection = Color.FromRgb(0x8FE0B8);
    public static readonly Color Error = Color.FromRgb(0xFF8A80);
    public static readonly Color ErrorPill = new(0.45f, 0.09f, 0.12f, 0.92f);
}
