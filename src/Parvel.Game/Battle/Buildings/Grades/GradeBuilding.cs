/*
 * Puts the texture and tiling found at one index on the chosen material, first for initialValue on
 * waking. Both arrays are read by that index, so each needs an entry for it.
 */
namespace Components;

/// <summary>Gives one material of its mesh the texture of a grade.</summary>
public sealed class GradeBuilding : Behaviour
{
    public required Texture[] grade;
    public required Vector2[] tiling;
    public int numberMat = 1;
    public int initialValue;

    public void SwitchGrade(int i)
    {
        var material = Require<MeshRenderer>().GetMaterial(numberMat);
        material.SetTexture(MaterialProperty.BaseTexture, grade[i]);
        material.SetTextureScale(MaterialProperty.BaseTexture, tiling[i]);
    }

    protected override void OnWake() => SwitchGrade(initialValue);
}
