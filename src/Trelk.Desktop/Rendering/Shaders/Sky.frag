#include "Sky.glsl"

uniform vec3 rayRight;
uniform vec3 rayUp;
uniform vec3 forward;

in vec2 clip;
out vec4 result;

void main()
{
    vec3 direction = normalize(forward + rayRight * clip.x + rayUp * clip.y);
    vec3 color = skyColor(direction);
    color += (1.0 - color) * sunShine(direction);

    // Half a step of noise hides the bands of an 8-bit gradient.
    float noise = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    result = vec4(color + noise / 255.0, 1.0);
}
