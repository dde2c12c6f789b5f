using MessagePack;
using MessagePack.Formatters;

namespace QOVAFramework.Serialization;

/// <summary>A two-dimensional array as [rows, columns, cells row by row]. Cells that are missing keep their default.</summary>
internal sealed class GridFormatter<T> : IMessagePackFormatter<T[,]?>
{
    private const int Elements = 3;

    // A grid's sides come from the bytes, so a forged header could ask for gigabytes before a single cell is read.
    private const int MaxCells = 1 << 24;

    public void Serialize(ref MessagePackWriter writer, T[,]? value, MessagePackSerializerOptions options)
    {
        if (value is null)
        {
            writer.WriteNil();
            return;
        }

        writer.WriteArrayHeader(Elements);
        writer.Write(value.GetLength(0));
        writer.Write(value.GetLength(1));
        writer.WriteArrayHeader(value.Length);
        foreach (var cell in value)
            RecordCodec.Write(ref writer, cell, options);
    }

    public T[,]? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.TryReadNil())
            return null;
        if (RecordCodec.Enter(ref reader, options) != Elements)
            throw new MessagePackSerializationException("A grid is an array of three elements.");

        var rows = reader.ReadInt32();
        var columns = reader.ReadInt32();
        var count = reader.ReadArrayHeader();
        var cells = (long)rows * columns;
        if (rows is < 0 or > MaxCells || columns is < 0 or > MaxCells || cells > MaxCells || count > cells)
            throw new MessagePackSerializationException($"Refused a grid of {rows} by {columns} with {count} cells.");

        var grid = new T[rows, columns];
        for (var i = 0; i < count; i++)
            grid[i / columns, i % columns] = RecordCodec.Read<T>(ref reader, options);
        reader.Depth--;
        return grid;
    }
}
