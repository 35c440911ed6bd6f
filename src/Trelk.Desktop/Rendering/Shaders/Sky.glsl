// The colour of the sky in a direction. Fog fades into it too, so far things never show against it.
uniform vec3 zenith;
uniform vec3 horizon;
uniform vec3 nadir;
uniform vec3 toSun;
uniform vec3 sunGlow;

vec3 skyColor(vec3 direction)
{
    float haze = 1.0 - abs(direction.y);
    float haze2 = haze * haze;
    float blend = haze2 * haze2 * (1.0 + 0.8 * abs(direction.y));
    vec3 color = mix(direction.y > 0.0 ? zenith : nadir, horizon, blend);

    float halo = max(dot(direction, toSun), 0.0);
    halo *= halo;
    halo *= halo;
    halo *= halo;
    return color + (1.0 - color) * sunGlow * (halo * 0.4);
}

// How much the sun brightens the sky towards white in a direction: its disc, and the glare round it.
vec3 sunShine(vec3 direction)
{
    float fromSun = 1.0 - dot(direction, toSun);
    float glare = max(1.0 - fromSun * 16.0, 0.0);
    glare *= glare;
    glare *= glare;
    float disc = clamp((0.0016 - fromSun) * 2500.0, 0.0, 1.0);
    return min(sunGlow * (glare * glare * 0.8 + disc), 1.0);
}

// Where fog starts, and one over its depth.
uniform vec4 fog;

float hazeAt(float range)
{
    float depth = clamp((range - fog.x) * fog.y, 0.0, 1.0);
    return depth * (1.5 - 0.5 * depth);
}
