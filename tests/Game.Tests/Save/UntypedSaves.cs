/*
 * Lets tests call SaveSystem's generic methods with a run-time type: each extension passes a
 * method name to Call, which closes the method over that type and invokes it.
 */
using System.Reflection;
using System.Runtime.ExceptionServices;
using Plumwick.Save;

namespace Plumwick.Tests.Save;

/// <summary>Calls the generic save operations for a record whose type is known only at run time.</summary>
internal static class UntypedSaves
{
    public static void Save(this SaveSystem saves, SaveData record) =>
        Call(saves, nameof(SaveSystem.SaveData), record.GetType(), record);

    public static SaveData? Load(this SaveSystem saves, Type recordType) =>
        (SaveData?)Call(saves, nameof(SaveSystem.LoadData), recordType);

    public static string PathOf(this SaveSystem saves, Type recordType) =>
        (string)Call(saves, nameof(SaveSystem.PathOf), recordType)!;

    private static object? Call(SaveSystem saves, string method, Type recordType, params object[] arguments)
    {
        try
        {
            return typeof(SaveSystem).GetMethod(method)!.MakeGenericMethod(recordType).Invoke(saves, arguments);
        }
        catch (TargetInvocationException failure) when (failure.InnerException is not null)
        {
            // Invoke wraps what the method throws; rethrowing the inner exception with its stack
            // trace lets callers catch UnreadableFileException by type. The throw below is never
            // reached but completes the method.
            ExceptionDispatchInfo.Throw(failure.InnerException);
            throw;
        }
    }
}
