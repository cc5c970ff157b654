namespace App;

/// <summary>The vehicle templates by kind. All but bicycles and gyroboards carry a <see cref="VehicleTemplateId"/>.</summary>
public sealed class VehicleTemplatesAsset
{
    /// <summary>The ordinary cars.</summary>
    public Template[] templates = [];
    public Template[] bikeTemplates = [];
    public Template[] superSportTemplates = [];
    public Template[] policeTemplates = [];
    public Template[] taxiTemplates = [];
    public Template[] ambulanceTemplates = [];
    public Template[] firetruckTemplates = [];
    public Template[] bicycles = [];
    public Template[] gyroboards = [];

    public Template? Find(string tid) =>
        new[] { templates, superSportTemplates, policeTemplates, bikeTemplates, taxiTemplates, ambulanceTemplates, firetruckTemplates }
            .SelectMany(list => list)
            .FirstOrDefault(template => template.Sample.Get<VehicleTemplateId>()?.tid == tid);
}
