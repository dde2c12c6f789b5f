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
        if (reader.ReadArrayHeader() != Elements)
            throw new MessagePackSerializationException("A grid is an array of three elements.");

        var rows = reader.ReadInt32();
        var columns = reader.ReadInt32();
        var count = reader.ReadArrayHeader();
        if (rows is < 0 or > MaxCells || columns is < 0 or > MaxCells || (long)rows * columns > MaxCells)
            throw new MessagePackSerializationException($"Refused a grid of {rows} by {columns}.");

        // Cells go in row by row; one more than the grid holds falls outside it, and the read fails there.
        var grid = new T[rows, columns];
        options.Security.DepthStep(ref reader);
        try
        {
            var (row, column) = (0, -1);
            for (var i = 0; i < count; i++)
            {
                if (column < columns - 1)
                    column++;
                else
                    (row, column) = (row + 1, 0);
                grid[row, column] = RecordCodec.Read<T>(ref reader, options);
            }
        }
        finally
        {
            reader.Depth--;
        }
        return grid;
    }
}
