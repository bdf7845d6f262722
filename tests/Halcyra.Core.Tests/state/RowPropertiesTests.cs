using System.Reflection;
using System.Text.Json;
using Halcyra.State;

namespace Halcyra.Tests.State;

public sealed class RowPropertiesTests
{
    const BindingFlags Members = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>
    /// Each field "_X" of a row has a public read-write property "X" of its type and no other property exists;
    /// writing the property changes that field alone and stores the value itself, writing the field shows in
    /// the property, and neither serialiser writes a key for a property.
    /// </summary>
    [Theory]
    [MemberData(nameof(SaveJsonTests.RowTypes), MemberType = typeof(SaveJsonTests))]
    public void EveryFieldHasAPropertyThatOnlyReadsAndWritesIt(string name)
    {
        var type = typeof(SaveData).Assembly.GetType("Halcyra.State." + name)!;
        var fields = type.GetFields(Members);
        Assert.NotEmpty(fields);
        Assert.Equal(fields.Select(f => f.Name[1..]).Order(StringComparer.Ordinal),
            type.GetProperties(Members).Select(p => p.Name).Order(StringComparer.Ordinal));

        var row = Activator.CreateInstance(type)!;
        for (var i = 0; i < fields.Length; i++)
        {
            var field = fields[i];
            var property = type.GetProperty(field.Name[1..], Members)!;
            Assert.Equal(field.FieldType, property.PropertyType);
            Assert.True(property.GetMethod!.IsPublic && property.SetMethod!.IsPublic, property.Name);

            var before = fields.Select(f => f.GetValue(row)).ToArray();
            var written = Sample(field.FieldType, i + 1);
            property.SetValue(row, written);
            for (var j = 0; j < fields.Length; j++)
                Holds(j == i ? written : before[j]!, fields[j].GetValue(row));

            var stored = Sample(field.FieldType, -(i + 1));
            field.SetValue(row, stored);
            Holds(stored, property.GetValue(row));
        }

        Assert.Equal(JsonSerializer.Serialize(row, SaveJson.Default.GetTypeInfo(type)!),
            JsonSerializer.Serialize(row, type, new JsonSerializerOptions { IncludeFields = true }));
    }

    /// <summary>Numbers by value; texts and arrays must be the very object, never a copy.</summary>
    static void Holds(object expected, object? actual)
    {
        if (expected.GetType().IsValueType)
            Assert.Equal(expected, actual);
        else
            Assert.Same(expected, actual);
    }

    static object Sample(Type type, int i) => type switch
    {
        _ when type == typeof(int) => i,
        _ when type == typeof(long) => (1L << 40) + i,
        _ when type == typeof(string) => "t" + i,
        _ when type == typeof(int[]) => new[] { i },
        _ when type == typeof(long[]) => new[] { (long)i },
        _ => throw new ArgumentException(type.Name),
    };
}
