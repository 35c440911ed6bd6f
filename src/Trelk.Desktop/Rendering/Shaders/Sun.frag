#include "Sky.glsl"

in vec3 direction;
out vec4 result;

// Blended as a screen over the sky: the sky brightens towards white.
void main()
{
    result = vec4(sunShine(normalize(direction)), 1.0);
}
