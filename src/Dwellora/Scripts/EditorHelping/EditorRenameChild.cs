namespace Dwellora;

/// <summary>Renames, replaces and re-nests the pieces of a layer.</summary>
public sealed class EditorRenameChild : Component
{
    public string _name = "";

    public string[] allFunctions =
    [
        nameof(Rename), nameof(SetChilds), nameof(SetChildsOfEmptyObject), nameof(ResetScaleAndPosition),
        nameof(EditorMaterialFix), nameof(TestMethod),
    ];

    /// <summary>What <see cref="SetChildsOfEmptyObject"/> puts in the place of each selected object.</summary>
    public Node? sampleObject;

    public Node[] selectedObjects = [];

    /// <summary>The tiling of the sheet material now, and when the pieces' fill ranges were measured.</summary>
    public float currentMateialX = 2;

    public float oldMateialX = 5;

    [EditorOperation]
    public void Rename()
    {
        if (_name is "" or " ")
        {
            _name = Node.Name;
        }

        foreach (var (index, child) in Node.Children.Index())
        {
            child.Name = $"{_name}_{index}";
        }
    }

    /// <summary>Nests the children into a chain, each under the one before it.</summary>
    [EditorOperation]
    public void SetChilds()
    {
        var children = Node.Children.ToArray();
        for (var i = 1; i < children.Length; i++)
        {
            children[i].SetParent(children[i - 1], keepWorldPose: true);
        }
    }

    [EditorOperation]
    public void SetChildsOfEmptyObject()
    {
        foreach (var selected in selectedObjects)
        {
            var sample = sampleObject ?? throw new InvalidOperationException($"{nameof(sampleObject)} is not set.");
            var copy = sample.Clone(selected.Parent);
            copy.SiblingIndex = selected.SiblingIndex;
            copy.LocalScale = selected.LocalScale;
            copy.LocalPosition = selected.LocalPosition;
            copy.LocalRotation = selected.LocalRotation;
            selected.Name += "old";
        }
    }

    /// <summary>Despite the name, clears only the children's rotations.</summary>
    [EditorOperation]
    public void ResetScaleAndPosition()
    {
        foreach (var child in Node.Children)
        {
            child.LocalRotation = Quaternion.Identity;
        }
    }

    [EditorOperation]
    public void EditorMaterialFix()
    {
        var factor = currentMateialX / oldMateialX;
        foreach (var fill in Node.Children.Select(child => child.Get<WaterProofingFill>()).OfType<WaterProofingFill>())
        {
            fill.yMin *= factor;
            fill.yMax *= factor;
        }
    }

    [EditorOperation]
    public void TestMethod() => Log.Error("Test Method");
}
