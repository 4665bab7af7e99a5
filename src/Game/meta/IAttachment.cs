namespace Kestrin;

/// <summary>Something a mail or coupon carries: a key naming what it is and its value as text.</summary>
public interface IAttachment
{
    string key { get; }
    string value { get; }
}
