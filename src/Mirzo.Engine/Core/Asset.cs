namespace Mirzo.Engine;

/// <summary>Art that takes time to make, and is made once, on whichever thread needs it first.</summary>
public interface IAsset
{
    void Prepare();
}
