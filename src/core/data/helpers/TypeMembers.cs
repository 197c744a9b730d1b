using System.Collections;
using System.Reflection;
using System.Text;

namespace Qelt;

/// <summary>Names types as source code does, and makes instances of types known only at run time.</summary>
public static class TypeMembers
{
    private static readonly HashMap<Type, string> s_TypeNameCache = new()
    {
        [typeof(object)] = "object",
        [typeof(string)] = "string",
        [typeof(bool)] = "bool",
        [typeof(long)] = "long",
        [typeof(int)] = "int",
        [typeof(float)] = "float",
        [typeof(double)] = "double",
        [typeof(decimal)] = "decimal",
        [typeof(char)] = "char",
        [typeof(short)] = "short",
        [typeof(byte)] = "byte",
        [typeof(ulong)] = "ulong",
        [typeof(uint)] = "uint",
        [typeof(ushort)] = "ushort",
        [typeof(sbyte)] = "sbyte",
        [typeof(void)] = "void",
    };

    public static bool IsDefined<T>(this MemberInfo member, bool inherit = false) where T : Attribute =>
        member.IsDefined(typeof(T), inherit);

    /// <summary>What an array or a list holds, or null for any other type.</summary>
    public static Type? GetListElementType(this Type type)
    {
        if (type.IsArray) return type.GetElementType();
        if (!type.IsAssignableTo(typeof(IList))) return null;
        return type.IsGenericType ? type.GetGenericArguments()[0] : typeof(object);
    }

    public static bool IsDefaultConstructible(this Type? type, bool nonPublic = false)
    {
        if (type is null or { IsAbstract: true } or { IsGenericTypeDefinition: true }) return false;
        var access = BindingFlags.Public | (nonPublic ? BindingFlags.NonPublic : 0);
        return type.IsValueType || type.GetConstructor(BindingFlags.Instance | access, Type.EmptyTypes) is not null;
    }

    /// <summary>A new instance, "" for text, or null when none can be made. Only the engine makes its objects.</summary>
    public static object? ConstructDefault(this Type type, bool nonPublic = false)
    {
        if (type == typeof(string)) return "";
        if (type.IsEngineObject() || !type.IsDefaultConstructible(nonPublic)) return null;
        return Construct(type, nonPublic ? BindingFlags.NonPublic : 0, []);
    }

    public static object? ConstructWith(this Type type, object? arg)
    {
        if (arg is null) return type.ConstructDefault();
        if (type == typeof(string)) return arg.ToString();
        return type.IsEngineObject() ? null : Construct(type, 0, [arg]);
    }

    /// <summary>Such as "HashMap&lt;string,object&gt;", "int[]" or "Outer.Inner".</summary>
    public static string NiceName(this Type? type)
    {
        using var loan = new RecycledStringBuilder(out var bob);
        AppendNiceName(bob, type);
        return bob.ToString();
    }

    public static void AppendNiceName(StringBuilder bob, Type? type)
    {
        if ((type is null ? "null" : s_TypeNameCache[type]) is { } known)
        {
            bob.Append(known);
            return;
        }

        var start = bob.Length;
        if (type!.IsArray || type.IsPointer)
        {
            AppendNiceName(bob, type.GetElementType());
            bob.Append(type.IsArray ? "[]" : "*");
        }
        else
        {
            AppendDeclaredName(bob, type);
        }

        s_TypeNameCache[type] = bob.ToString(start, bob.Length - start);
    }

    internal static bool IsEngineObject(this Type type) => type.IsAssignableTo(typeof(EngineObject));

    private static void AppendDeclaredName(StringBuilder bob, Type type)
    {
        if (type is { DeclaringType: { } outer, IsGenericParameter: false })
        {
            AppendNiceName(bob, outer);
            bob.Append('.');
        }

        // A type nested in a generic one is generic too, but has no count of parameters in its name.
        var accent = type.Name.LastIndexOf('`');
        bob.Append(type.Name, 0, accent < 0 ? type.Name.Length : accent);
        if (!type.IsGenericType) return;

        var separator = '<';
        foreach (var argument in type.GetGenericArguments())
        {
            AppendNiceName(bob.Append(separator), argument);
            separator = ',';
        }

        bob.Append('>');
    }

    private static object? Construct(Type type, BindingFlags access, object[] args) => Activator.CreateInstance(
        type, BindingFlags.Instance | BindingFlags.Public | BindingFlags.DoNotWrapExceptions | access, null, args, null);
}
