namespace Plumwick.Interfaces;

/// <summary>Asks a countryball to stop; nothing implements it yet.</summary>
public interface IStopComponent
{
    void Stop();
}
