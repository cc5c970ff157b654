namespace App.GUI;

/// <summary>The wardrobe's kinds of piece; one of each is on show at a time.</summary>
public enum ClothesKind
{
    Unsorted = 0,
    Shirt = 1,
    Pants = 2,
    Hat = 3,
    Glasses = 4,
    Mask = 5,
    Face = 6,
    Skin = 7,
}
