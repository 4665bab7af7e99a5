using Kestrin.EncryptType;

namespace Kestrin.ObservableType;

/// <summary>Observable flag kept scrambled in memory.</summary>
[Serializable]
public sealed class ObEncBool : ObservableType<bool, EncBool, ObEncBool>
{
    public ObEncBool() : base(false) { }

    public ObEncBool(bool initValue) : base(initValue) { }

    public override bool Equals(bool newValue) => newValue == curValue.ToSystemType();
}

/// <summary>Observable 8-bit unsigned number kept scrambled in memory.</summary>
[Serializable]
public sealed class ObEncByte : ObservableEncNumber<byte, EncByte, ObEncByte>
{
    public ObEncByte(byte initValue = 0) : base(initValue) { }
}

/// <summary>Observable 8-bit signed number kept scrambled in memory.</summary>
[Serializable]
public sealed class ObEncSByte : ObservableEncNumber<sbyte, EncSByte, ObEncSByte>
{
    public ObEncSByte(sbyte initValue = 0) : base(initValue) { }
}

/// <summary>Observable 16-bit character kept scrambled in memory.</summary>
[Serializable]
public sealed class ObEncChar : ObservableEncNumber<char, EncChar, ObEncChar>
{
    public ObEncChar(char initValue = '\0') : base(initValue) { }
}

/// <summary>Observable 16-bit signed number kept scrambled in memory.</summary>
[Serializable]
public sealed class ObEncShort : ObservableEncNumber<short, EncShort, ObEncShort>
{
    public ObEncShort(short initValue = 0) : base(initValue) { }
}

/// <summary>Observable 16-bit unsigned number kept scrambled in memory.</summary>
[Serializable]
public sealed class ObEncUShort : ObservableEncNumber<ushort, EncUShort, ObEncUShort>
{
    public ObEncUShort(ushort initValue = 0) : base(initValue) { }
}

/// <summary>Observable 32-bit signed number kept scrambled in memory.</summary>
[Serializable]
public sealed class ObEncInt : ObservableEncNumber<int, EncInt, ObEncInt>
{
    public ObEncInt() : base(0) { }

    public ObEncInt(int initValue) : base(initValue) { }
}

/// <summary>Observable 32-bit unsigned number kept scrambled in memory.</summary>
[Serializable]
public sealed class ObEncUInt : ObservableEncNumber<uint, EncUInt, ObEncUInt>
{
    public ObEncUInt(uint initValue = 0) : base(initValue) { }
}

/// <summary>Observable 64-bit signed number kept scrambled in memory.</summary>
[Serializable]
public sealed class ObEncLong : ObservableEncNumber<long, EncLong, ObEncLong>
{
    public ObEncLong() : base(0) { }

    public ObEncLong(long initValue) : base(initValue) { }
}

/// <summary>Observable 64-bit unsigned number kept scrambled in memory.</summary>
[Serializable]
public sealed class ObEncULong : ObservableEncNumber<ulong, EncULong, ObEncULong>
{
    public ObEncULong(ulong initValue = 0) : base(initValue) { }
}

/// <summary>Observable 32-bit floating-point number kept scrambled in memory.</summary>
[Serializable]
public sealed class ObEncFloat : ObservableEncNumber<float, EncFloat, ObEncFloat>
{
    public ObEncFloat() : base(0) { }

    public ObEncFloat(float initValue) : base(initValue) { }
}

/// <summary>Observable 64-bit floating-point number kept scrambled in memory.</summary>
[Serializable]
public sealed class ObEncDouble : ObservableEncNumber<double, EncDouble, ObEncDouble>
{
    public ObEncDouble() : base(0) { }

    public ObEncDouble(double initValue) : base(initValue) { }
}

/// <summary>Observable 128-bit decimal number kept scrambled in memory.</summary>
public sealed class ObEncDecimal : ObservableEncNumber<decimal, EncDecimal, ObEncDecimal>
{
    public ObEncDecimal(decimal initValue = 0) : base(initValue) { }
}
