// Light adds up as the square of a colour: near enough to linear, and far cheaper than the true curve.
uniform vec3 sunLight;
uniform vec3 skyLight;
uniform vec3 groundLight;

// The colour of a surface that takes a share of the sun. Facing is 1 where it looks straight at the viewer.
vec3 lit(vec3 albedo, vec3 normal, float facing, float sun, float emission)
{
    // A little light from the viewer keeps the sides in shade apart from each other.
    vec3 ambient = mix(groundLight, skyLight, normal.y * 0.5 + 0.5) * (0.8 + 0.4 * facing);
    vec3 light = sqrt(ambient + sunLight * sun);

    // Shade deepens a colour as it darkens it, as it does in plastic; blue light alone would turn yellow to olive.
    float perBrightest = 1.0 / max(max(albedo.r, albedo.g), max(albedo.b, 1e-4));
    float vividness = 1.0 - min(min(albedo.r, albedo.g), albedo.b) * perBrightest;
    float shade = clamp(1.0 - light.g, 0.0, 1.0);
    vec3 deep = mix(albedo, albedo * albedo * perBrightest, shade);
    vec3 color = deep * mix(light, vec3(0.2 + 0.8 * light.g), vividness * min(shade * 3.0, 0.7));

    // Bright light rolls off without changing the hue.
    float peak = max(max(color.r, color.g), max(color.b, 1e-4));
    float excess = max(peak - 0.92, 0.0);
    color *= 1.0 - excess * excess / ((excess + 0.08) * peak);

    // A glow is hottest where it faces the viewer.
    vec3 glow = albedo + (albedo.rrg * vec3(0.2, 0.24, 0.1) + albedo.bbb * vec3(0.05, 0.1, 0.2)) * (facing * facing);
    return mix(color, min(glow, 1.0), emission);
}

float highlight(vec3 normal, vec3 view)
{
    float sheen = max(dot(normal, normalize(toSun - view)), 0.0);
    sheen *= sheen;
    sheen *= sheen;
    sheen *= sheen;
    float glint = sheen * sheen;
    glint *= glint;
    return glint + sheen * 0.08;
}

float rim(vec3 normal, float facing)
{
    float grazing = (1.0 - facing) * (1.0 - facing);
    return grazing * grazing * (normal.y * 0.1 + 0.2);
}
