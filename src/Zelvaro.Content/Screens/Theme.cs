namespace Zelvaro.Content.Screens;

/// <summary>The colours and measures of every screen: dark glass, white type and one warm accent for what the player can use.</summary>
public static class Theme
{
    /// <summary>Between the edge of the window or a panel and what is in it.</summary>
    public const float Margin = 20;
    public const float PanelRadius = 16;
    public const float ButtonRadius = 12;

    public static Rgba Accent { get; } = Rgba.Hex(0xFFB52E);

    /// <summary>Type and icons on the accent.</summary>
    public static Rgba Ink { get; } = Rgba.Hex(0x1A1F2B);

    public static Rgba Text { get; } = Rgba.Hex(0xF6F8FC);

    public static Rgba MutedText { get; } = Rgba.Hex(0xAAB6C8);

    public static Rgba Good { get; } = Rgba.Hex(0x5FDB8A);

    public static Rgba Bad { get; } = Rgba.Hex(0xFF6257);

    /// <summary>Behind menus, where the scene only glimmers through.</summary>
    public static Rgba Panel { get; } = Rgba.Hex(0x131A28, 0.92f);

    /// <summary>Behind the HUD, where the scene must stay readable.</summary>
    public static Rgba Glass { get; } = Rgba.Hex(0x0B1528, 0.68f);

    /// <summary>A button or card on a panel.</summary>
    public static Rgba Raised { get; } = Rgba.Hex(0x2C3850, 0.95f);

    /// <summary>The empty part of a bar.</summary>
    public static Rgba Groove { get; } = Rgba.Grey(1, 0.16f);

    public static Rgba Edge { get; } = Rgba.Grey(1, 0.16f);

    public static Rgba Shadow { get; } = Rgba.Hex(0x04070D, 0.35f);

    /// <summary>Over the scene, behind a pop-up.</summary>
    public static Rgba Veil { get; } = Rgba.Hex(0x070B14, 0.6f);
}
