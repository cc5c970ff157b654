/*
 * Finds the hand pose for a gun type: the first of duplicates wins, and a miss yields the default
 * mapping.
 */
namespace App.Weapons;

public sealed class GunIKMappingsAsset
{
    public List<GunIKMapping> mappings = [];

    public int GetIndex(GunType gunType) => mappings.FindIndex(mapping => mapping.gunType == gunType);

    public bool TryGetMapping(GunType gunType, out GunIKMapping mapping)
    {
        int index = GetIndex(gunType);
        mapping = index < 0 ? default : mappings[index];
        return index >= 0;
    }
}
