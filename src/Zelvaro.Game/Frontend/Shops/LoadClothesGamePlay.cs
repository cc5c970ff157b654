using Zelvaro.Engine.Graphics;

namespace App.GUI;

/// <summary>Dresses the hero in the city as the shops left them: the saved skin, hat and glasses.</summary>
public sealed class LoadClothesGamePlay : Component
{
    public SceneObject[] HatList = [];
    public SceneObject[] GlassesList = [];
    public Texture[] skintexture = [];
    /// <summary>The hero's body, whose material carries the skin.</summary>
    public MeshVisual? characterVisual;
    public string CurrentHat = HatShop.CurrentHat;
    public string CurrentGlasses = GlassesShop.CurrentGlasses;

    protected override void OnCreate()
    {
        CosmeticsShop.WearOnly(HatList, Stored(CurrentHat, HatList.Length));
        CosmeticsShop.WearOnly(GlassesList, Stored(CurrentGlasses, GlassesList.Length));
        if (characterVisual is not null && skintexture.Length > 0)
        {
            characterVisual.Material = characterVisual.Material with { Texture = skintexture[Stored(SkinShop.CurrentTexure, skintexture.Length)] };
        }
    }

    private static int Stored(string key, int count) => World.Preferences.ReadInt(key) is var index && index >= 0 && index < count ? index : 0;
}
