using System.Runtime.CompilerServices;
using Plumwick.Engine.Serialization;

namespace Plumwick.Save;

/// <summary>Names of the game's types as its save files give them: every type comes from one fixed library.</summary>
internal static class SaveTypeNames
{
    /// <summary>The game's library as every save file names it.</summary>
    public const string Library = "Plumwick.Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    public static NrbfTypeName Of(Type type) => new(type.FullName!, Library);

    /// <summary>A game type inside a generic argument list.</summary>
    public static string Qualified(Type type) => $"[{type.FullName}, {Library}]";

    /// <summary>The hidden field behind an auto-property, which is what the file holds.</summary>
    public static string BackingField(string propertyName) => $"<{propertyName}>k__BackingField";

    /// <summary>An enum value: a value-type record with one 32-bit member.</summary>
    public static NrbfClassShape EnumShape<TEnum>()
        where TEnum : struct, Enum => new(Of(typeof(TEnum)), isValueType: true, NrbfMemberShape.Int32("value__"));

    public static NrbfObject EnumValue<TEnum>(NrbfClassShape shape, TEnum value)
        where TEnum : struct, Enum => new(shape, Convert.ToInt32(value, System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Reads an enum value, refusing numbers the enum does not define.</summary>
    public static TEnum ReadEnum<TEnum>(NrbfObject value)
        where TEnum : struct, Enum
    {
        var number = value.GetInt32(0);
        return IsDefined<TEnum>(number)
            ? Unsafe.BitCast<int, TEnum>(number)
            : throw new InvalidDataException($"{number} is not a value of {typeof(TEnum).Name}");
    }

    /// <summary>Whether <paramref name="number"/> is a value of <typeparamref name="TEnum"/> (an enum of 32-bit values).</summary>
    public static bool IsDefined<TEnum>(int number)
        where TEnum : struct, Enum => DefinedNumbers<TEnum>.All.Contains(number);

    // Looked up by number, so that reading an inventory of a few hundred entries boxes none of them.
    private static class DefinedNumbers<TEnum>
        where TEnum : struct, Enum
    {
        public static readonly HashSet<int> All = [.. Enum.GetValues<TEnum>().Select(value => Convert.ToInt32(value, System.Globalization.CultureInfo.InvariantCulture))];
    }
}
