using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Dwellora.Engine.UI;

/// <summary>Reads a font file out of the font package's assembly, which is embedded as data and never loaded.</summary>
internal static class BundledFont
{
    public static SKTypeface Load(string fileName)
    {
        using var package = new PEReader(typeof(BundledFont).Assembly.GetManifestResourceStream("FontPackage")!);

        // The assembly's one resource: its length, the index's length, a version, the index, and then the files.
        var resource = package.GetSectionData(package.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress);
        var index = resource.GetReader();
        index.ReadInt32();
        var filesStart = 2 * sizeof(int) + index.ReadInt32();
        index.ReadInt32();
        for (var left = index.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (index.ReadSerializedString()!, index.ReadInt32(), index.ReadInt32());
            if (path.EndsWith(fileName, StringComparison.Ordinal))
            {
                using var file = SKData.CreateCopy(resource.GetContent(filesStart + offset, size).AsSpan());
                return SKTypeface.FromData(file);
            }
        }

        throw new FileNotFoundException($"The font package has no {fileName}.");
    }
}
