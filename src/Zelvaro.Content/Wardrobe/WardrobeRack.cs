/*
 * Hangs the wardrobe's pieces on the hero and marks each with a ClothesItem. Hang goes through the
 * kinds in turn: shirts and pants are built here, hats and glasses are taken from the body as it
 * already has them, masks and faces are added to the head, and skins are bare objects that only
 * carry a material. Mark sets which piece is visible at the start.
 */
using App.GUI;
using Zelvaro.Content.People;
using Zelvaro.Content.People.Looks;

namespace Zelvaro.Content.Wardrobe;

/// <summary>Every piece of the dress stand as a child of the hero, with its id, kind and price; the first of each kind is free.</summary>
public static class WardrobeRack
{
    /// <summary>
    /// Prices pair with the WardrobeWear lists by index. A fifth top without a fifth price would
    /// throw at TopPrices[4]. Masks have no free entry because none is worn by default.
    /// </summary>
    private static readonly int[] TopPrices = [0, 450, 900, 1600], BottomPrices = [0, 300, 700], MaskPrices = [250, 400, 600], FacePrices = [0, 150, 350];

    public static void Hang(SceneObject hero, HeroBody body)
    {
        for (int i = 0; i < WardrobeWear.Tops.Count; i++)
        {
            (string name, Func<Anatomy, Model> build) = WardrobeWear.Tops[i];
            Mark(Humans.AddBodyPiece(hero, body, name, build), ClothesKind.Shirt, TopPrices[i], i == 0);
        }

        for (int i = 0; i < WardrobeWear.Bottoms.Count; i++)
        {
            (string name, Func<Anatomy, Model> build) = WardrobeWear.Bottoms[i];
            Mark(Humans.AddBodyPiece(hero, body, name, build), ClothesKind.Pants, BottomPrices[i], i == 0);
        }

        for (int i = 0; i < body.Hats.Count; i++)
        {
            Mark(body.Hats[i], ClothesKind.Hat, Shops.GunOffers.HatPrices[i], i == 0);
        }

        // The shops' first glasses are none at all; here going without is a choice of its own.
        body.Glasses[0].Active = false;
        for (int i = 1; i < body.Glasses.Count; i++)
        {
            Mark(body.Glasses[i], ClothesKind.Glasses, Shops.GunOffers.GlassesPrices[i], false);
        }

        IReadOnlyList<SceneObject> masks = Humans.AddHeadPieces(body, WardrobeWear.Masks), faces = Humans.AddHeadPieces(body, WardrobeWear.Faces);
        for (int i = 0; i < masks.Count; i++)
        {
            Mark(masks[i], ClothesKind.Mask, MaskPrices[i], false);
        }

        for (int i = 0; i < faces.Count; i++)
        {
            Mark(faces[i], ClothesKind.Face, FacePrices[i], i == 0);
        }

        for (int i = 0; i < HeroLook.Skins.Count; i++)
        {
            SceneObject skin = hero.AddChild(HeroLook.Skins[i].Name);
            // A skin has no mesh of its own: its item holds a copy of the body's material with
            // only the texture changed.
            Mark(skin, ClothesKind.Skin, Shops.GunOffers.SkinPrices[i], i == 0).material = body.Body.Visual.Material with { Texture = Humans.HeroSkins[i] };
        }
    }

    /// <summary>
    /// The id is made from kind and name, so a shirt called "Red Coat" becomes "shirt.red-coat".
    /// Renaming a piece changes its id, and names must differ within a kind.
    /// </summary>
    private static ClothesItem Mark(SceneObject piece, ClothesKind kind, int price, bool byDefault)
    {
        piece.Active = byDefault;
        return piece.Add(new ClothesItem { tid = $"{kind}.{piece.Name}".ToLowerInvariant().Replace(' ', '-'), kind = kind, price = price });
    }
}
