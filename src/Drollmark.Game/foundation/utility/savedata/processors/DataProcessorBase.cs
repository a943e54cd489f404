namespace Tallowby.SaveData;

/// <summary>One layer of encoding between a profile's text and the disk.</summary>
public abstract class DataProcessorBase
{
    /// <summary>A stream that decodes what it reads from <paramref name="input"/>.</summary>
    public abstract Stream LoadData(Stream input);

    /// <summary>A stream that encodes into <paramref name="output"/>.</summary>
    public abstract Stream SaveData(Stream output);

    /// <summary>Finishes and closes a stream that this processor made.</summary>
    public virtual void CloseStream(Stream stream) => stream.Dispose();
}
