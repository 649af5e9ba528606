/*
 * Lets a Point be saved as text and rebuilt from it; the TypeConverter attribute on Point leads a
 * serializer here, and requests for types other than string go to the base class.
 */
using System.ComponentModel;
using System.Globalization;

namespace zyq.server.gamingbase.slotmachine.line;

/// <summary>Writes a point as "x,y" where it is the key of a saved dictionary.</summary>
public class PointObjectConverter : TypeConverter
{
    public override bool CanConvertFrom(ITypeDescriptorContext? context, System.Type sourceType)
    {
        return sourceType == typeof(string) || base.CanConvertFrom(context, sourceType);
    }

    public override object? ConvertFrom(ITypeDescriptorContext? context, CultureInfo? culture, object value)
    {
        if (value is string text)
        {
            // Only the first two parts are read, so "1,2" gives x=1 and y=2; text without a comma
            // throws at parts[1]. The invariant culture matches ConvertTo, whatever culture the
            // caller passes.
            string[] parts = text.Split(',');
            return new Point(int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture));
        }
        return base.ConvertFrom(context, culture, value);
    }

    public override object? ConvertTo(ITypeDescriptorContext? context, CultureInfo? culture, object? value, System.Type destinationType)
    {
        if (destinationType == typeof(string) && value is Point point)
        {
            return point.X.ToString(CultureInfo.InvariantCulture) + "," + point.Y.ToString(CultureInfo.InvariantCulture);
        }
        return base.ConvertTo(context, culture, value, destinationType);
    }
}
