namespace Tallowby.SaveData;

/// <summary>The processors of a file, from the one nearest the disk inwards.</summary>
public sealed class DataProcessingBlock
{
    private DataProcessorBase[] processors = [];

    public DataProcessorBase[] Processors
    {
        get => processors;
        set => AssignProcessors(value);
    }

    public void AssignProcessors(DataProcessorBase?[]? given) => processors = [.. given?.OfType<DataProcessorBase>() ?? []];
}
