/*
 * Opens the menu, the dialogs and the shops, resizes the window and checks that their pieces
 * neither leave it nor cover one another. Each test runs once for each size in Windows.
 * AssertApart does the measuring and looks only at the direct children of the widget it is given,
 * so the tests call it again for nested panels.
 */
using App.GUI;
using Zelvaro.Content.FrontEnd;
using Zelvaro.Content.Screens;
using Zelvaro.Content.Screens.City;
using Zelvaro.Content.Screens.FrontEnd;
using Zelvaro.Content.Screens.Shops;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.Tests.FrontEnd;

public class ScreenFitTests : WorldTest
{
    /// <summary>
    /// The sizes differ in shape as well as in scale: 960 by 540 and 3840 by 2160 are both 16:9,
    /// 1024 by 768 is 4:3, and 2560 by 1080 is about 2.4 times as wide as high.
    /// </summary>
    public static TheoryData<float, float> Windows => new() { { 960, 540 }, { 1024, 768 }, { 2560, 1080 }, { 3840, 2160 } };

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_menus_pieces_lie_in_the_window_apart_from_one_another(float width, float height)
    {
        World.Scenes.Open(MenuScene.Recipe);
        RunFrames();
        // The window changes after the menu is laid out and no frame follows, so the bounds read
        // below must come from the new size at once.
        World.Graphics.ScreenSize = new Vector2(width, height);
        Widget menu = Scene.Find<UiManagerNew>()!.MenuPanel!.Require<Widget>();

        AssertApart(menu);
        AssertApart(menu.Object.FindBelow("Choices")!.Require<Widget>());
        AssertApart(menu.Object.FindBelow("MoreGames")!.Require<Widget>());
        AssertApart(Scene.Find<MenuDemoControl>()!.MoreGameQuit!.FindBelow("Dialog")!.Require<Widget>());
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_dialogs_pieces_lie_in_the_window_apart_from_one_another(float width, float height)
    {
        // Filled by the scene's build callback, so the array is read only after the scene has been
        // opened and a frame has run.
        Widget[] dialogs = [];
        World.Scenes.Open(SceneRecipe.Simple("Dialogs", scene =>
        {
            Widget screen = scene.Add("Screen").AddCanvas();
            var shared = screen.Object.Add(new SharedGui());
            dialogs =
            [
                new PauseDialog(screen).Root, new FailDialog(screen).Root, new BustedDialog(screen).Root, new SettingsDialog(screen, shared, () => { }).Root,
                new BankDialog(screen).Root, new LoginRewardDialog(screen).Root, new VideoDialogs(screen).Offer, new VideoDialogs(screen).NoVideo,
            ];
        }));
        RunFrames();
        World.Graphics.ScreenSize = new Vector2(width, height);

        foreach (Widget dialog in dialogs)
        {
            // Where a root holds a child named Dialog, the pieces are inside that; otherwise they
            // hang directly under the root.
            AssertApart(dialog.Object.FindBelow("Dialog")?.Require<Widget>() ?? dialog);
        }
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_shops_pieces_lie_in_the_window_apart_from_one_another(float width, float height)
    {
        World.Scenes.Open(MenuScene.Recipe);
        RunFrames();
        UiManagerNew menu = Scene.Find<UiManagerNew>()!;
        // The shops are opened one after the other and each is measured while it is showing. The
        // second opens in a window that already has the new size.
        menu.ShopBtnClick();
        RunFrames();
        World.Graphics.ScreenSize = new Vector2(width, height);
        AssertApart(menu.Gunshop!.Require<Widget>());
        AssertApart(menu.Gunshop!.FindBelow("Offer")!.Require<Widget>());
        menu.ClothesShop_click();
        RunFrames();
        AssertApart(menu.ClothesShop!.Require<Widget>());
        AssertApart(menu.ClothesShop!.FindBelow("Clothes")!.Require<Widget>());
    }

    /// <summary>The visible children of a widget, leaving out its backing, lie inside the window and do not overlap.</summary>
    private void AssertApart(Widget parent)
    {
        // Bounds are compared with the current window size. Inactive children are left out because
        // they are not drawn, and the four named backing pieces because they lie behind the others
        // by design.
        Vector2 window = World.Graphics.ScreenSize;
        (string Name, Rect Bounds)[] pieces = [.. parent.Transform.Children
            .Where(child => child.Object.Active && child.Object.Name is not ("Shadow" or "Plate" or "Rule" or "Border"))
            .Select(child => (child.Object.Name, child.Object.Require<Widget>().Placement.Bounds))];

        // Touching an edge is allowed: a piece may start at 0 and end exactly at the window's
        // width or height.
        Assert.All(pieces, piece => Assert.True(
            piece.Bounds is { X: >= 0, Y: >= 0 } && piece.Bounds.Max.X <= window.X && piece.Bounds.Max.Y <= window.Y,
            $"{piece.Name} leaves a window of {window}: {piece.Bounds}"));
        // The count includes the piece itself, which overlaps its own bounds, so 1 means that it
        // overlaps no other.
        Assert.All(pieces, piece => Assert.True(
            pieces.Count(other => other.Bounds.Overlaps(piece.Bounds)) == 1,
            $"{piece.Name} overlaps {string.Join(", ", pieces.Where(other => other.Name != piece.Name && other.Bounds.Overlaps(piece.Bounds)).Select(other => other.Name))} in a window of {window}"));
    }
}
