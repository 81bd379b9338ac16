/*
 * Turns an object and everything it holds into one string, so that two separate copies can be
 * compared by text. Append recurses: simple values and dictionaries are written by the switch, and
 * any other object is walked field by field through reflection. It keeps no list of visited
 * objects, so the content must not refer back to itself.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;

namespace Plumwick.Tests.Save;

/// <summary>Renders an object's whole content (every instance field, dictionaries in order) so two copies can be compared.</summary>
internal static class RecordDescription
{
    public static string Of(object? value)
    {
        var text = new StringBuilder();
        Append(text, value);
        return text.ToString();
    }

    private static void Append(StringBuilder text, object? value)
    {
        switch (value)
        {
            case null:
                text.Append("null");
                return;
            case string s:
                text.Append('"').Append(s).Append('"');
                return;
            case Enum or bool or int:
                text.Append(Convert.ToString(value, CultureInfo.InvariantCulture));
                return;
            // Must be handled before the field walk, which would print a dictionary's internals,
            // such as its version counter, and these can differ between copies with equal entries.
            case IDictionary dictionary:
                text.Append('{');
                foreach (DictionaryEntry entry in dictionary)
                {
                    Append(text, entry.Key);
                    text.Append(':');
                    Append(text, entry.Value);
                    text.Append(',');
                }

                text.Append('}');
                return;
        }

        var type = value.GetType();
        text.Append(type.Name).Append('(');
        // GetFields on a derived type leaves out the private fields of its bases, so each level is
        // visited in turn, and DeclaredOnly keeps a field from appearing twice.
        for (var current = type; current is not null && current != typeof(object); current = current.BaseType)
        {
            foreach (var field in current.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                         .OrderBy(field => field.MetadataToken))
            {
                text.Append(field.Name).Append('=');
                Append(text, field.GetValue(value));
                text.Append(';');
            }
        }

        text.Append(')');
    }
}
