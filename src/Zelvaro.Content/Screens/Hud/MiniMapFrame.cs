using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.Screens.Hud;

/// <summary>The round window of the minimap, with the arrow on its rim that points at a job's target.</summary>
public sealed class MiniMapFrame
{
    public const int PicturePixels = 256;

    internal MiniMapFrame(Widget parent)
    {
        Root = parent.AddGroup("MiniMap", HudSpots.MiniMap);
        Picture = new CameraTarget(PicturePixels, PicturePixels);
        Root.AddShape("Shadow", Spot.Inset(-3), Theme.Shadow, Zelvaro.Engine.Ui.Picture.Round).Blur = 8;
        Root.Object.AddChild("Map").Add(new Widget { Anchor = Anchor.Whole, Size = new Vector2(-8) })
            .Object.Add(new Picture { Texture = Picture, CornerRadius = Zelvaro.Engine.Ui.Picture.Round });
        Root.Object.Add(new Picture { Color = Theme.Glass, CornerRadius = Zelvaro.Engine.Ui.Picture.Round, Rim = 5 });
        Root.Object.Add(new Picture { Color = Theme.Edge, CornerRadius = Zelvaro.Engine.Ui.Picture.Round, Rim = 1.25f });

        // It turns about the minimap's middle, so the arrow at its top runs round the rim.
        TargetArrow = Root.AddGroup("TargetArrow").Inactive();
        TargetArrow.AddIcon(Icons.Heading, Spot.Top(0, -2, 24, 24), Theme.Accent);
    }

    public Widget Root { get; }

    /// <summary>What the minimap's camera draws into.</summary>
    public CameraTarget Picture { get; }

    public Widget TargetArrow { get; }
}
