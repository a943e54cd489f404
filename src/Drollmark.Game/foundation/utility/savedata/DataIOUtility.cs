/*
 * Turns profiles into stored bytes and back, through an optional chain of processors. Loading
 * creates an empty profile of the given type and fills it from the decoded stream; saving to a
 * path encodes everything in memory before it touches the disk. Both directions share Through,
 * which nests one stream per processor and closes them in reverse order. GetStoragePath builds the
 * paths and has GetFileName refuse names that are not plain.
 */
namespace Tallowby.SaveData;

/// <summary>Reads and writes profiles through a chain of processors. It closes what it opened, and swallows no failure.</summary>
public static class DataIOUtility
{
    private static readonly JsonUtilityProfileSerialiser profileSerialiser = new();

    /// <exception cref="ArgumentException">The name could lead out of the folder.</exception>
    public static string GetStoragePath(string name, string extension, string subDirectory) =>
        Path.Join(GetStorageDirectory(subDirectory), GetFileName(name, extension)).Replace('\\', '/');

    public static string GetStorageDirectory(string subDirectory) =>
        Path.Join(App.Current.Host.DataFolder ?? throw new DirectoryNotFoundException("There is no data folder"), subDirectory)
            .Replace('\\', '/');

    public static DataProfile? LoadProfile(string filePath, Type profileType, DataProcessingBlock? processingBlock)
    {
        using var file = new MemoryStream(DataFile.ReadAll(filePath));
        return LoadProfile(file, profileType, processingBlock);
    }

    /// <summary>Null when the type is no profile.</summary>
    public static DataProfile? LoadProfile(Stream input, Type profileType, DataProcessingBlock? processingBlock)
    {
        // Checked before the stream is touched, so for a wrong type the input is left unread.
        if (Create(profileType) is not { } profile)
            return null;

        Through(processingBlock?.Processors, input, (processor, below) => processor.LoadData(below), decoded =>
        {
            if (!profileSerialiser.DeserialiseProfile(decoded, profile))
            {
                throw new ProfileSerialiserException(
                    $"Unable to deserialise data for profile of type '{profileType.FullName}' "
                    + $"via the serialiser interface '{profileSerialiser}'");
            }

            // The serialiser fills only the stored fields; this step turns the loaded keyedData
            // into the lookup that reads use.
            profile.ProcessPostDeserialisation();
        });
        return profile;
    }

    /// <summary>A save that fails, at whatever point, leaves the earlier file as it was.</summary>
    public static void SaveProfile(string filePath, DataProfile profile, DataProcessingBlock? processingBlock)
    {
        // Encoding comes first, so a processor or serialiser that throws does so before the folder
        // or the file is touched.
        var contents = Encode(profile, processingBlock);
        // GetFullPath gives a bare file name a folder; without it there would be no folder name to
        // create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(filePath))!);
        AtomicFile.Write(filePath, contents);
    }

    public static void SaveProfile(Stream output, DataProfile profile, DataProcessingBlock? processingBlock)
    {
        // Copies the lookup back into keyedData; without it, keys written since the last save
        // would not reach the output.
        profile.ProcessPreSerialisation();
        Through(processingBlock?.Processors, output, (processor, below) => processor.SaveData(below), encoded =>
        {
            if (!profileSerialiser.SerialiseProfile(encoded, profile))
                throw new ProfileSerialiserException(
                    $"Unable to serialise the data '{profile}' via the serialiser interface '{profileSerialiser}'");
        });
    }

    /// <summary>Copies the fields that would reach the file.</summary>
    public static bool CloneProfileFromBase(DataProfile baseProfile, Type profileType, out DataProfile? profile)
    {
        // The copy takes the base profile's own type, which may be more derived than the type
        // asked for.
        profile = profileType.IsInstanceOfType(baseProfile) ? Create(baseProfile.GetType()) : null;
        // If this returns false, profile still holds the new object, so callers must go by the
        // result and not by null.
        if (profile is not null)
            return profileSerialiser.DeserialiseFromJSON(profileSerialiser.GetProfileJSON(baseProfile), profile);

        Log.Error($"DataIOUtility is unable to clone the base profile '{baseProfile}' for use as type '{profileType.Name}' "
            + "as they are non-compatible");
        return false;
    }

    /// <summary>
    /// Null for a type that is no profile; a profile type needs a public parameterless constructor,
    /// or CreateInstance throws.
    /// </summary>
    internal static DataProfile? Create(Type profileType) =>
        profileType.IsAssignableTo(typeof(DataProfile)) ? (DataProfile?)Activator.CreateInstance(profileType) : null;

    internal static byte[] Encode(DataProfile profile, DataProcessingBlock? processingBlock)
    {
        using var contents = new MemoryStream();
        SaveProfile(contents, profile, processingBlock);
        // ToArray works even on a closed MemoryStream, so a processor that closes the stream
        // beneath it loses nothing here.
        return contents.ToArray();
    }

    // The same rule on every system, so that a name which works on one is safe on all.
    internal static string GetFileName(string name, string extension)
    {
        var fileName = $"{name}.{extension}";
        // The name ".." trims to nothing and is refused, as are "a/b" and "c:d" for their
        // separators. The test runs on the joined name, so it covers the extension too.
        if (string.IsNullOrWhiteSpace(name?.Trim('.')) || fileName.Any(c => c is '/' or '\\' or ':' || char.IsControl(c)))
            throw new ArgumentException($"'{name}' is not a plain file name", nameof(name));
        return fileName;
    }

    // The first processor is nearest the disk, and its stream is closed last.
    private static void Through(
        ReadOnlySpan<DataProcessorBase> processors, Stream stream, Func<DataProcessorBase, Stream, Stream> wrap, Action<Stream> use)
    {
        // Takes one processor per call. For [A, B], A wraps the given stream and B wraps A's, so
        // saved data passes through B and then A, and loaded data through A and then B. With none
        // left, the stream is used as it is.
        if (processors is not [var outermost, .. var inner])
        {
            use(stream);
            return;
        }

        var wrapped = wrap(outermost, stream);
        try
        {
            Through(inner, wrapped, wrap, use);
        }
        finally
        {
            // Runs after the inner call has closed its own streams, and also when use throws, so B
            // can still flush into A's open stream.
            outermost.CloseStream(wrapped);
        }
    }
}
