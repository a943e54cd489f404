/*
 * Wraps a save stream in gzip; the compression level matters only when writing, as decompression
 * works without knowing it.
 */
using System.IO.Compression;

namespace Tallowby.SaveData;

public sealed class CompressionProcessor : DataProcessorBase
{
    public CompressionLevel Compression { get; set; } = CompressionLevel.Fastest;

    public override Stream LoadData(Stream input) => new GZipStream(input, CompressionMode.Decompress);

    public override Stream SaveData(Stream output) => new GZipStream(output, Compression);
}
