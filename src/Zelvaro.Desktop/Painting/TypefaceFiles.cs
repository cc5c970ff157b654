/*
 * Reads a font out of an embedded .NET assembly by parsing it as data, without loading it.
 * ReadArchive returns the assembly's one resource, and Read walks the index at its front until a
 * path matches, then copies out that file's bytes.
 */
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Zelvaro.Desktop.Painting;

/// <summary>Takes font files out of the embedded package assembly, which holds them as one resource with an index.</summary>
internal static class TypefaceFiles
{
    public static byte[] Read(string fileName)
    {
        using var archive = new BinaryReader(new MemoryStream(ReadArchive()));
        // The first number is counted from just after itself: a value of 100 puts the data at 104,
        // and the entries' offsets count from there.
        int dataStart = sizeof(int) + archive.ReadInt32();
        _ = archive.ReadInt32(); // the format's version
        for (int remaining = archive.ReadInt32(); remaining > 0; remaining--)
        {
            (string path, int offset, int size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            // Matching the end of the path lets the folder in front differ; the first match wins.
            if (path.EndsWith(fileName, StringComparison.Ordinal))
            {
                archive.BaseStream.Position = dataStart + offset;
                return archive.ReadBytes(size);
            }
        }

        throw new FileNotFoundException("The typeface has no such file.", fileName);
    }

    private static byte[] ReadArchive()
    {
        using var assembly = new PEReader(EmbeddedFiles.Open("typeface"));
        MetadataReader metadata = assembly.GetMetadataReader();
        ManifestResource resource = metadata.GetManifestResource(metadata.ManifestResources.Single());
        BlobReader blob = assembly.GetSectionData(assembly.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress).GetReader();
        // The offset counts from the start of the resources directory, and a four-byte length
        // stands before the content.
        blob.Offset = (int)resource.Offset;
        return blob.ReadBytes(blob.ReadInt32());
    }
}
