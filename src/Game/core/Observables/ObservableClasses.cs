namespace Kestrin.ObservableType;

/// <summary>An observable flag.</summary>
[Serializable]
public sealed class ObBool : ObservableType<bool, ObBool>
{
    public ObBool(bool initValue = false) : base(initValue) { }

    public override bool Equals(bool newValue) => newValue == curValue.ToSystemType();
}

/// <summary>Observable 8-bit unsigned number.</summary>
[Serializable]
public sealed class ObByte : ObservableNumber<byte, ObByte>
{
    public ObByte(byte initValue = 0) : base(initValue) { }
}

/// <summary>Observable 8-bit signed number.</summary>
[Serializable]
public sealed class ObSByte : ObservableNumber<sbyte, ObSByte>
{
    public ObSByte(sbyte initValue = 0) : base(initValue) { }
}

/// <summary>Observable 16-bit character.</summary>
[Serializable]
public sealed class ObChar : ObservableNumber<char, ObChar>
{
    public ObChar(char initValue = '\0') : base(initValue) { }
}

/// <summary>Observable 16-bit signed number.</summary>
[Serializable]
public sealed class ObShort : ObservableNumber<short, ObShort>
{
    public ObShort(short initValue = 0) : base(initValue) { }
}

/// <summary>Observable 16-bit unsigned number.</summary>
[Serializable]
public sealed class ObUShort : ObservableNumber<ushort, ObUShort>
{
    public ObUShort(ushort initValue = 0) : base(initValue) { }
}

/// <summary>Observable 32-bit signed number.</summary>
[Serializable]
public sealed class ObInt : ObservableNumber<int, ObInt>
{
    public ObInt(int initValue = 0) : base(initValue) { }
}

/// <summary>Observable 32-bit unsigned number.</summary>
[Serializable]
public sealed class ObUInt : ObservableNumber<uint, ObUInt>
{
    public ObUInt(uint initValue = 0) : base(initValue) { }
}

/// <summary>Observable 64-bit signed number.</summary>
[Serializable]
public sealed class ObLong : ObservableNumber<long, ObLong>
{
    public ObLong(long initValue = 0) : base(initValue) { }
}

/// <summary>Observable 64-bit unsigned number.</summary>
[Serializable]
public sealed class ObULong : ObservableNumber<ulong, ObULong>
{
    public ObULong(ulong initValue = 0) : base(initValue) { }
}

/// <summary>Observable 32-bit floating-point number.</summary>
[Serializable]
public sealed class ObFloat : ObservableNumber<float, ObFloat>
{
    public ObFloat(float initValue = 0) : base(initValue) { }
}

/// <summary>Observable 64-bit floating-point number.</summary>
[Serializable]
public sealed class ObDouble : ObservableNumber<double, ObDouble>
{
    public ObDouble(double initValue = 0) : base(initValue) { }
}

/// <summary>Observable 128-bit decimal number.</summary>
public sealed class ObDecimal : ObservableNumber<decimal, ObDecimal>
{
    public ObDecimal(decimal initValue = 0) : base(initValue) { }
}
