/*
 * Mirrors an animator from its owner to the other clients as a bit mask and a packed block of
 * values. On the sending side GetDirtyBits compares the animator with the stored values and
 * updates them, and GetChangedData then packs the marked ones, so the two must run in that order.
 * On the receiving side Set hands the record to Read, which walks the same sequence of parameters,
 * speed and layers. The block holds no names or lengths, so the animators at both ends need the
 * same parameters and layers in the same order.
 */
using Quillmoor.NakamaNetworkManager.Data;

namespace Quillmoor.NakamaNetworkManager.Components;

/// <summary>
/// Sends the owner's declared animator parameters, speed and layer states when they change, and applies them to the copies.
/// The dirty mask has a bit for each parameter, then one for the speed, then one for each layer. Triggers are never sent.
/// </summary>
public sealed class NetworkAnimator : ReplicatedBehaviour
{
    /// <summary>
    /// Differences are measured from the last stored value, so slow drift adds up until it passes
    /// this. A changed int or bool differs by at least 1 and so passes at once.
    /// </summary>
    private const float Threshold = 0.001f;
    /// <summary>
    /// Weight, state id and normalised time, at four bytes each.
    /// </summary>
    private const int LayerBytes = 12;

    public required Animator _animator;

    private AnimatorParameter[] _parameters = [];
    private float[] _lastFloatParameters = [];
    private int[] _lastIntParameters = [];
    private bool[] _lastBoolParameters = [];
    private float _lastSpeed;
    private float[] _lastLayerWeight = [];
    private int[] _lastStateInfoHash = [];

    /// <summary>Each layer's normalised time in its state, as last sent.</summary>
    private float[] _lastNormalizedSpeed = [];

    /// <summary>
    /// Writing and reading test only the bits of existing parameters, the speed and existing
    /// layers, so the spare high bits add nothing to the block.
    /// </summary>
    protected override ulong AllBits => ulong.MaxValue;

    private ulong SpeedBit => Bit(_parameters.Length);

    /// <summary>Also stores whatever it finds changed.</summary>
    public ulong GetDirtyBits()
    {
        ulong bits = 0;
        for (var i = 0; i < _parameters.Length; i++)
        {
            var value = ValueOf(_parameters[i]);
            if (Math.Abs(value - LastValueOf(i)) <= Threshold)
                continue;
            Remember(i, value);
            bits |= Bit(i);
        }

        if (MathF.Abs(_animator.Speed - _lastSpeed) > Threshold)
        {
            _lastSpeed = _animator.Speed;
            bits |= SpeedBit;
        }

        for (var i = 0; i < _lastLayerWeight.Length; i++)
        {
            var layer = _animator.Layers[i];
            var (weight, state, time) = (layer.Weight, layer.State.Id, layer.NormalizedTime);
            // Normalised time moves on by itself while a state plays, so it does not count as a
            // change. It is stored only along with a new weight or state.
            if (MathF.Abs(weight - _lastLayerWeight[i]) <= Threshold && state == _lastStateInfoHash[i])
                continue;
            (_lastLayerWeight[i], _lastStateInfoHash[i], _lastNormalizedSpeed[i]) = (weight, state, time);
            bits |= LayerBit(i);
        }

        return bits;
    }

    /// <summary>Writes the stored values; the animator is not read again.</summary>
    public byte[] GetChangedData(ulong dirtyBits)
    {
        // Room for a full record, counting four bytes for each parameter: 3 parameters and 2
        // layers give (3 + 1) * 4 + 2 * 12 = 40 bytes.
        var block = new RecordWriter((_parameters.Length + 1) * sizeof(float) + _lastLayerWeight.Length * LayerBytes);
        for (var i = 0; i < _parameters.Length; i++)
        {
            if ((dirtyBits & Bit(i)) != 0)
                block = WriteValue(block, _parameters[i].Type, LastValueOf(i));
        }

        if ((dirtyBits & SpeedBit) != 0)
            block = block.F32(_lastSpeed);
        for (var i = 0; i < _lastLayerWeight.Length; i++)
        {
            if ((dirtyBits & LayerBit(i)) != 0)
                block = block.F32(_lastLayerWeight[i]).I32(_lastStateInfoHash[i]).F32(_lastNormalizedSpeed[i]);
        }

        return block.ToArray();
    }

    public void Set(NetworkAnimatorMessageData record)
    {
        if (IsOwner)
            return;

        try
        {
            // A dry run first, so that a record that turns out to be broken changes nothing.
            Read(record, apply: false);
            Read(record, apply: true);
        }
        catch (InvalidDataException error)
        {
            Log.Warning($"An animator record for object {_networkId} was dropped. {error.Message}");
        }
    }

    // The stored parameters start from zero, so the first tick sends every one that is not.
    protected override void OnEnable()
    {
        // Bit numbers and stored values go by position in this snapshot, which is taken anew at
        // each enable.
        _parameters = [.. _animator.Parameters];
        _lastFloatParameters = new float[_parameters.Length];
        _lastIntParameters = new int[_parameters.Length];
        _lastBoolParameters = new bool[_parameters.Length];
        // Speed and layers start from their present values, unlike the parameters, so comparing
        // them would find nothing to send at first. The forced send below covers them.
        _lastSpeed = _animator.Speed;
        _lastLayerWeight = [.. _animator.Layers.Select(layer => layer.Weight)];
        _lastStateInfoHash = [.. _animator.Layers.Select(layer => layer.State.Id)];
        _lastNormalizedSpeed = [.. _animator.Layers.Select(layer => layer.NormalizedTime)];
        ForceSend();
    }

    protected override ulong ChangedBits() => GetDirtyBits();

    protected override void Transmit(ulong dirtyBits, long sendTime) =>
        Manager?.NetworkObjectController.SendAnimator(_networkId, _componentId, sendTime, dirtyBits, GetChangedData(dirtyBits));

    /// <summary>
    /// C# takes the shift count modulo 64, so number 64 would land on bit 0 again. Parameters,
    /// speed and layers together must therefore number no more than 64.
    /// </summary>
    private static ulong Bit(int number) => 1UL << number;

    private static RecordWriter WriteValue(RecordWriter block, ParameterType type, double value) => type switch
    {
        ParameterType.Float => block.F32((float)value),
        ParameterType.Int => block.I32((int)value),
        ParameterType.Bool => block.Flag(value != 0),
        _ => block,
    };

    /// <summary>
    /// The reader is passed by ref so that the caller's own reader moves past the value. A trigger
    /// takes no bytes, which matches WriteValue, so its bit may be set without upsetting what
    /// follows.
    /// </summary>
    private static double ReadValue(ref RecordReader read, ParameterType type) => type switch
    {
        ParameterType.Float => (double)read.F32(),
        ParameterType.Int => read.I32(),
        ParameterType.Bool => read.U8(),
        _ => 0,
    };

    /// <summary>
    /// With 3 parameters, bits 0 to 2 are theirs, bit 3 is the speed and layer 0 has bit 4.
    /// </summary>
    private ulong LayerBit(int layer) => Bit(_parameters.Length + 1 + layer);

    // Each parameter's last value sits in the list of its type, at the parameter's own index.
    private double LastValueOf(int index) => _parameters[index].Type switch
    {
        ParameterType.Float => (double)_lastFloatParameters[index],
        ParameterType.Int => _lastIntParameters[index],
        ParameterType.Bool => _lastBoolParameters[index] ? 1 : 0,
        _ => 0,
    };

    private void Remember(int index, double value)
    {
        if (_parameters[index].Type == ParameterType.Float)
            _lastFloatParameters[index] = (float)value;
        else if (_parameters[index].Type == ParameterType.Int)
            _lastIntParameters[index] = (int)value;
        else if (_parameters[index].Type == ParameterType.Bool)
            _lastBoolParameters[index] = value != 0;
    }

    /// <summary>
    /// Double lets one comparison serve each type, as it holds any int exactly; a float would turn
    /// 16,777,217 into 16,777,216. A trigger gives 0 here and in LastValueOf, so it never looks
    /// changed.
    /// </summary>
    private double ValueOf(AnimatorParameter parameter) => parameter.Type switch
    {
        ParameterType.Float => (double)_animator.GetFloat(parameter.Id),
        ParameterType.Int => _animator.GetInt(parameter.Id),
        ParameterType.Bool => _animator.GetBool(parameter.Id) ? 1 : 0,
        _ => 0,
    };

    private void Read(NetworkAnimatorMessageData record, bool apply)
    {
        var read = new RecordReader(record.Data);
        for (var i = 0; i < _parameters.Length; i++)
        {
            if ((record.DirtyBits & Bit(i)) == 0)
                continue;
            // The value is read in the dry run too, because skipping it would leave the reader at
            // the wrong place for the next one.
            var value = ReadValue(ref read, _parameters[i].Type);
            if (apply)
                SetValue(_parameters[i], value);
        }

        // Speed is set before the layers because SetLayer uses it to advance their time. Without
        // its bit, the animator's own speed is simply put back.
        var speed = (record.DirtyBits & SpeedBit) != 0 ? read.F32() : _animator.Speed;
        if (apply)
            _animator.Speed = speed;

        for (var i = 0; i < _lastLayerWeight.Length; i++)
        {
            if ((record.DirtyBits & LayerBit(i)) == 0)
                continue;
            // Arguments are evaluated from left to right, so these reads must keep the order in
            // which GetChangedData writes them.
            var layer = new LayerState(read.F32(), read.I32(), read.F32());
            if (apply)
                SetLayer(i, layer, record.Timespan);
        }
    }

    private void SetValue(AnimatorParameter parameter, double value)
    {
        if (parameter.Type == ParameterType.Float)
            _animator.SetFloat(parameter.Id, (float)value);
        else if (parameter.Type == ParameterType.Int)
            _animator.SetInt(parameter.Id, (int)value);
        else if (parameter.Type == ParameterType.Bool)
            _animator.SetBool(parameter.Id, value != 0);
    }

    // The two devices' clocks may disagree, so a record's age counts for no more than a second.
    private void SetLayer(int index, LayerState sent, long sendTime)
    {
        var layer = _animator.Layers[index];
        // A state that this layer does not have gives length 0, and the sent time is then used
        // without adding the age.
        var length = layer.States.FirstOrDefault(state => state.Id == sent.StateId)?.Length ?? 0;
        var age = Maths.Clamp01((float)((Clock.UnixMilliseconds - (double)sendTime) / 1000));
        layer.Weight = sent.Weight;
        // Age in seconds becomes a share of the state's length: sent at 0.25, half a second old,
        // at speed 1 in a state of 2 seconds, it plays from 0.25 + 0.5 * 1 / 2 = 0.5.
        _animator.Play(sent.StateId, sent.NormalizedTime + (length > 0 ? age * _animator.Speed / length : 0), index);
    }

    private readonly record struct LayerState(float Weight, int StateId, float NormalizedTime);
}
