using SDK.Api;
using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Net;
using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>Puts a cross-promoted game's icon on the pictures of its buttons once it has come.</summary>
public static class CrossPromotionIcon
{
    /// <summary>The icon's address is outside input: a refused address, a silent host or a picture that cannot be read keeps what they show.</summary>
    public static void Fetch(Component owner, MoreAppObject app, params Picture?[] images) => WebFetch.Request(app.icon, file =>
    {
        if (!owner.IsAlive() || file is null || PngImage.Decode(file) is not { } icon)
        {
            return;
        }

        foreach (Picture? image in images)
        {
            image?.Texture = icon;
            image?.Color = Rgba.White;
        }

        Log.Info("Lay dc data anh");
    });
}
